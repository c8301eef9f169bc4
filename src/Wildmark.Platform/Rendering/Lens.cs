namespace Wildmark.Platform.Rendering;

/// <summary>How a view maps the space ahead of it to a picture. The members mean what they do on <see cref="Camera"/>.</summary>
public readonly record struct Lens(float FieldOfView, float Aspect, float Near, float Far)
{
    /// <summary>The field of view for which the distances of detail levels are given.</summary>
    public const float StandardFieldOfView = 60f;

    public Vector2 Shift { get; init; }
    public float OrthographicHeight { get; init; }

    public bool IsOrthographic => OrthographicHeight > 0f;

    /// <summary>How many times larger things look than through the standard lens.</summary>
    public float Magnification => IsOrthographic ? 1f : Slope(StandardFieldOfView) / Slope(FieldOfView);

    /// <summary>From the view's own space to clip space, with depth in 0..1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 min = PointAt(new Vector2(0f, 1f), Near).AsVector2();
            Vector2 max = PointAt(new Vector2(1f, 0f), Near).AsVector2();
            return IsOrthographic
                ? Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, Near, Far);
        }
    }

    /// <summary>The width and height in metres that the picture takes in at a distance ahead.</summary>
    public Vector2 SizeAt(float depth) => new Vector2(Aspect, 1f) * (IsOrthographic ? OrthographicHeight : 2f * depth * Slope(FieldOfView));

    /// <summary>The point in the view's own space that lies at a distance ahead and shows at a place in the picture.</summary>
    public Vector3 PointAt(Vector2 place, float depth) => new((new Vector2(place.X - 0.5f, 0.5f - place.Y) + Shift) * SizeAt(depth), depth);

    private static float Slope(float fieldOfView) => MathF.Tan(Math.Clamp(fieldOfView, 0.1f, 179f) * 0.5f * Scalar.DegreesToRadians);
}
