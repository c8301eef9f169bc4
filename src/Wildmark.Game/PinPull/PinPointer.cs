using Wildmark.Platform.Input;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.PinPull;

/// <summary>Finds the pin that the player points at.</summary>
public static class PinPointer
{
    public static Entity? Hovered() => At(RawInput.PointerPosition);

    /// <summary>The pin on which the primary button went down in this frame.</summary>
    public static Entity? Tapped()
    {
        if (!RawInput.WasPressed(Key.MouseLeft))
            return null;

        // In a slow frame the pointer has moved on since the press.
        foreach (InputEvent input in RawInput.Events)
        {
            if (input is { Kind: InputEventKind.Press, Key: Key.MouseLeft })
                return At(input.Position);
        }

        return null;
    }

    private static Entity? At(Vector2 pixel) =>
        Camera.Main is { } camera
        && Collisions.CastRay(camera.RayThroughPixel(pixel), float.PositiveInfinity, LayerMask.All, out Hit hit)
        && hit.Entity.Tag == Tags.Pin ? hit.Entity : null;
}
