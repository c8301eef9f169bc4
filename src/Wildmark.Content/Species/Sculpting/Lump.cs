namespace Wildmark.Content.Species.Sculpting;

/// <summary>A simple solid, known by its distance from any point: negative inside, positive outside.</summary>
public abstract class Lump
{
    /// <summary>The bone that moves the skin around the lump; without one, that skin follows whatever lies beneath.</summary>
    public int? Bone { get; init; }

    public abstract Box Bounds { get; }

    /// <summary>Its smallest radius.</summary>
    public abstract float Girth { get; }

    public abstract float Distance(Vector3 point);

    /// <summary>A close estimate of the distance from an ellipsoid about the origin, or at a boxiness of 1 from a rounded box.</summary>
    protected static float FromEllipsoid(Vector3 point, Vector3 radii, float boxiness = 0f)
    {
        Vector3 unit = point / radii;
        float reach = unit.Length();
        if (reach < 1e-4f)
            return -MathF.Min(radii.X, radii.Y);

        float squared = boxiness > 0f ? float.Lerp(reach, MathF.Sqrt((unit * unit).Length()), boxiness) : reach;
        return reach * (squared - 1f) / (unit / radii).Length();
    }
}
