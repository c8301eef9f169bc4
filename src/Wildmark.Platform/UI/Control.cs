namespace Wildmark.Platform.UI;

/// <summary>Something that the player operates. It lights up under the pointer, sinks when pressed and greys when it is off.</summary>
public abstract class Control : PointerTarget, IUiEffect
{
    private const float FeedbackSeconds = 0.08f;
    private const float HoverBrightness = 0.16f;
    private const float PressBrightness = 0.26f;

    private float _hover;
    private float _press;

    public bool Interactable { get; set; } = true;

    /// <summary>Switch off for a control whose own pictures show that it is locked.</summary>
    public bool GreysWhenOff { get; set; } = true;

    /// <summary>The fraction by which it shrinks when pressed; it grows by half of that under the pointer.</summary>
    public float Give { get; set; } = 0.05f;

    public bool IsUsable => IsRunning && Interactable;
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public void Apply(ref UiLook look)
    {
        look.Brightness *= 1f + HoverBrightness * _hover - PressBrightness * _press;
        look.Scale *= 1f + Give * (0.5f * _hover - 1.5f * _press);
        if (!Interactable && GreysWhenOff)
            (look.Saturation, look.Brightness) = (0.15f, look.Brightness * 0.7f);
    }

    protected internal override void OnHoverBegin(PointerEvent pointer) => IsHovered = true;

    protected internal override void OnHoverEnd(PointerEvent pointer) => IsHovered = false;

    protected internal override void OnPressBegin(PointerEvent pointer) => IsPressed = true;

    protected internal override void OnPressEnd(PointerEvent pointer) => IsPressed = false;

    protected internal override void OnFrame()
    {
        float step = Clock.RealDelta / FeedbackSeconds;
        _hover = Scalar.MoveTowards(_hover, IsHovered && IsUsable ? 1f : 0f, step);
        _press = Scalar.MoveTowards(_press, IsPressed && IsHovered && IsUsable ? 1f : 0f, step);
    }

    protected override void OnDisable() => (IsHovered, IsPressed, _hover, _press) = (false, false, 0f, 0f);
}
