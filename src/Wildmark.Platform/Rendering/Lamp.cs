namespace Wildmark.Platform.Rendering;

/// <summary>A point of light without shadows, for the cameras that see its layer. Only the few nearest shine at a time.</summary>
public sealed class Lamp : Component
{
    public static ActiveSet<Lamp> Running { get; } = new();

    public Color Color { get; set; } = Color.White;
    public float Strength { get; set; } = 1f;

    /// <summary>Metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 6f;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
