/*
 * Sets up the optional visual parts of a panel shell, treating a missing image, area or template
 * as nothing to do. The caller clears the old animation content itself, since spawning adds to
 * what is there.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

/// <summary>Fills and clears the picture and the animation area of a shell, either of which it may lack.</summary>
public static class PanelVisualAreaHelper
{
    public static void ApplyPrimaryImage(UiImage? image, Sprite? sprite)
    {
        // A null sprite also deactivates the image's entity, so no blank picture is left.
        if (image is not null)
            (image.Sprite, image.Entity.Active) = (sprite, sprite is not null);
    }

    public static void ClearAnimationArea(Entity? root)
    {
        foreach (Entity child in root?.Children.Reverse() ?? [])
            child.Destroy();
    }

    public static IAnimationAreaContent? SpawnAnimationContent(Entity? root, Entity? template, IPanelCloseSignaler signaler)
    {
        if (root is null || template is null)
            return null;

        root.Active = true;
        Entity instance = template.Copy(root);
        if (instance.Get<UiRect>() is { } rect)
            (rect.Place, instance.LocalScale) = (Place.Fill(), Vector3.One);

        IAnimationAreaContent? content = instance.GetInChildren<IAnimationAreaContent>(includeInactive: true);
        // Bound before it plays, so content that finishes at once already has its signaler. A
        // template without such content still leaves its copy in the area, and the result is null.
        content?.Bind(signaler);
        content?.Play();
        return content;
    }

    public static void SetAnimationAreaActive(Entity? root, bool active) => root?.Active = active;
}
