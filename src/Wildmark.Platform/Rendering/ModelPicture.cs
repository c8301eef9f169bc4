using System.Diagnostics.CodeAnalysis;

namespace Wildmark.Platform.Rendering;

/// <summary>A texture that the renderer takes of a model when it is first drawn. Until then, and headless, it costs nothing.</summary>
/// <param name="build">Makes the model in its pose. It is never put into a scene, so none of its components runs.</param>
public sealed class ModelPicture(int width, int height, Func<Entity> build) : Texture(width, height, _ => { })
{
    private const float DepthRange = 5000f;

    /// <summary>The camera's distance, in sizes of the subject.</summary>
    private const float Distance = 2f;

    private static readonly Queue<ModelPicture> Foreseen = new();

    /// <summary>The yaw along which the camera looks: 180 faces a model from the front, 270 shows it heading right.</summary>
    public float Yaw { get; init; } = 235f;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 8f;

    /// <summary>The share of the picture's width or height that the subject fills. Above 1 it is cropped.</summary>
    public float Fill { get; init; } = 0.9f;

    /// <summary>Where in the picture the middle of the subject lies.</summary>
    public Vector2 Center { get; init; } = new(0.5f);

    /// <summary>The name of the part to frame, when the rest of the model is scenery.</summary>
    public string? Subject { get; init; }

    /// <summary>The space to frame in place of the subject's meshes, as for a close-up.</summary>
    public Box? Focus { get; init; }

    /// <summary>A view to take as it is. The subject then only decides where shadows fall.</summary>
    public View? Viewpoint { get; init; }

    /// <summary>Without one the background is clear.</summary>
    public Sky? Sky { get; init; }

    /// <summary>Without one the sun stands behind the camera's left shoulder.</summary>
    public Lighting? Lighting { get; init; }

    public Entity Build() => build();

    /// <summary>
    /// Has the picture taken with the next frame, before anything shows it. A picture costs a model and a drawing of its own,
    /// so those that a screen shows in turn are best taken together while it opens, and not one by one as it plays.
    /// </summary>
    public void Foresee()
    {
        if (Version == 0 && !Foreseen.Contains(this))
            Foreseen.Enqueue(this);
    }

    /// <summary>The renderer's side of <see cref="Foresee"/>.</summary>
    public static bool TryTakeForeseen([NotNullWhen(true)] out ModelPicture? picture) => Foreseen.TryDequeue(out picture);

    public Box SubjectBounds(Entity model) => Box.Around([.. PointsToFrame(model)]);

    /// <summary>The view that frames the model.</summary>
    public View Frame(Entity model) => Viewpoint ?? CropTo(model);

    private View CropTo(Entity model)
    {
        Vector3[] points = [.. PointsToFrame(model)];
        Box box = Box.Around(points);
        float distance = MathF.Max(box.Size.Length(), 0.01f) * Distance;
        Quaternion rotation = Rotations.Euler(Pitch, Yaw, 0f);
        var lens = new Lens(90f, Width / (float)Height, distance * 0.05f, distance * 0.05f * DepthRange);
        var wide = new View(box.Center - Vector3.Forward.Rotated(rotation) * distance, rotation, lens);

        // Crop the wide view to the subject's outline.
        Box outline = Box.Around([.. points.Select(wide.Project)]);
        float crop = MathF.Max(MathF.Max(outline.Size.X, outline.Size.Y), 0.001f) / Fill;
        Vector2 shift = (outline.Center.AsVector2() - new Vector2(0.5f)) / crop + new Vector2(0.5f) - Center;
        float fieldOfView = 2f * MathF.Atan(crop) * Scalar.RadiansToDegrees;
        return wide with { Lens = lens with { FieldOfView = fieldOfView, Shift = shift with { Y = -shift.Y } } };
    }

    private IEnumerable<Vector3> PointsToFrame(Entity model)
    {
        if (Focus is { } focus)
            return Enumerable.Range(0, 8).Select(corner => focus.Min + focus.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));

        Entity subject = (Subject is null ? null : model.Find(Subject)) ?? model;
        return subject.GetAllInChildren<MeshVisual>().Where(visual => visual.Enabled).SelectMany(visual => visual.WorldVertices());
    }
}
