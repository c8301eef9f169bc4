using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Rendering;

/// <summary>Shows the world from its entity, looking along its forward axis.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    /// <summary>The camera that shows the world: of the running ones that are no overlay, the last in order.</summary>
    public static Camera? Main => Active.FindLast(static camera => !camera.IsOverlay);

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> Running => Active;

    /// <summary>Cameras with a higher order draw later. It is read when the camera is enabled.</summary>
    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Draws over the main camera's picture, with a depth of its own, in place of starting a new picture.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>A plain colour to show in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = Lens.StandardFieldOfView;

    /// <summary>Slides the view right and up without turning it, in fractions of its size.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>Multiplies the render scale, for a small view that can afford smoother edges.</summary>
    public float Oversampling { get; set; } = 1f;

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 2500f;

    /// <summary>Gives the picture the contrast and the coloured fringes of a lens.</summary>
    public bool PostProcessing { get; set; }

    public View View => new(Entity.Position, Entity.Rotation, new Lens(FieldOfView, Display.ViewSize.X / Display.ViewSize.Y, Near, Far)
    {
        Shift = LensShift,
    });

    public Ray RayThroughPixel(Vector2 windowPixel) => View.RayThrough((windowPixel - Display.ViewOrigin) / Display.ViewSize);

    /// <inheritdoc cref="View.Project"/>
    public Vector3 Project(Vector3 worldPoint) => View.Project(worldPoint);

    /// <summary>Where a point appears in window pixels; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 ToPixel(Vector3 worldPoint)
    {
        Vector3 projected = Project(worldPoint);
        return new Vector3(Display.ViewOrigin + projected.AsVector2() * Display.ViewSize, projected.Z);
    }

    protected override void OnEnable() => Active.Insert(Active.FindLastIndex(camera => camera.Order <= Order) + 1, this);

    protected override void OnDisable() => Active.Remove(this);
}
