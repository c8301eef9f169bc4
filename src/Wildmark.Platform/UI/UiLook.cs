namespace Wildmark.Platform.UI;

/// <summary>What the <see cref="IUiEffect"/>s of an entity do to it and to all under it.</summary>
public struct UiLook()
{
    public float Alpha = 1f;
    public float Brightness = 1f;
    public float Saturation = 1f;
    public float Scale = 1f;
    public Vector2 Shift;
    public bool Clips;

    /// <summary>The look that a child starts from. Scale, shift and clipping reach it through its parent's geometry.</summary>
    internal readonly UiLook Inherited => this with { Scale = 1f, Shift = Vector2.Zero, Clips = false };

    internal readonly Color Applied(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var grey = new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f)));
        rgb = Vector3.Min(Vector3.Lerp(grey, rgb, Saturation) * Brightness, Vector3.One);
        return new Color(rgb.X, rgb.Y, rgb.Z, Scalar.Clamp01(color.A * Alpha));
    }
}
