using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Slows the scoped look as the view narrows, so that the mouse moves the picture as far at any zoom.</summary>
public sealed class ScopeSensitivity : Component
{
    public MouseLook1 look = null!;
    public Camera view = null!;

    protected override void OnLateFrame() => look.zoomSensitivityRatio = 1f / Magnification(view);

    /// <summary>How many times larger things appear than to the naked eye.</summary>
    public static float Magnification(Camera camera) => HalfHeight(Lens.StandardFieldOfView) / HalfHeight(camera.FieldOfView);

    private static float HalfHeight(float fieldOfView) => MathF.Tan(fieldOfView * 0.5f * Scalar.DegreesToRadians);
}
