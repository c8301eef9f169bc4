namespace Wildmark.Content.Species.Painting;

/// <summary>A patch of hide that faces one way, flattened along that axis and given a place in the atlas.</summary>
internal sealed class Chart(int axis)
{
    /// <summary>Where each of its triangles starts among the shell's indices.</summary>
    public List<int> Faces { get; } = [];

    public float PixelsPerMetre { get; set; }
    public Vector2 Low { get; set; } = new(float.MaxValue);
    public Vector2 High { get; set; } = new(float.MinValue);
    public Vector2 Corner { get; set; }
    public Vector2 Size => (High - Low) * PixelsPerMetre;

    public Vector2 Flatten(Vector3 point) => axis switch
    {
        0 => new Vector2(point.Z, point.Y),
        1 => new Vector2(point.Z, point.X),
        _ => new Vector2(point.X, point.Y),
    };

    public Vector2 PixelOf(Vector3 point) => Corner + (Flatten(point) - Low) * PixelsPerMetre;
}
