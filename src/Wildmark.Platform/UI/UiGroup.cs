namespace Wildmark.Platform.UI;

/// <summary>Fades, locks or clips an entity together with all under it.</summary>
public sealed class UiGroup : Component, IUiEffect
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Cuts off what reaches beyond the entity's rectangle.</summary>
    public bool Clips { get; set; }

    public void Apply(ref UiLook look)
    {
        look.Alpha *= Alpha;
        look.Interactable &= Interactable;
        look.TakesPointer &= TakesPointer;
        look.Clips |= Clips;
    }
}
