using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

/// <summary>Places a new shell on its canvas.</summary>
public static class PanelSpawnLayoutHelper
{
    /// <param name="offset">Canvas units to the right of the middle and below it.</param>
    public static void ApplyScreenCenter(Entity? root, Vector2 offset)
    {
        if (root?.Get<UiRect>() is not { } rect)
            return;

        UiSystem.LayOut();
        if (rect.Size.X <= 0f || rect.Size.Y <= 0f)
        {
            Log.Warning($"[PanelSpawnLayoutHelper] Could not center '{root.Name}': invalid size {rect.Size}. Skipping layout.");
            return;
        }

        (rect.Place, rect.Pivot) = (Place.Centre(offset.X, offset.Y, rect.Size.X, rect.Size.Y), new Vector2(0.5f));
        (root.LocalPosition, root.LocalRotation, root.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
