/*
 * Finds the parts of a panel shell that were not assigned, by looking through its children's
 * names. EnsureReferences keeps what is already set, apart from a close button outside this shell,
 * and can therefore run at each Show.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

public sealed partial class GenericPanelController
{
    /// <summary>
    /// Left wins over the other words, and Center over Right: "CenterRight" gives 1, as does a name
    /// with none of them. Slots with equal numbers keep the order in which they were found, because
    /// OrderBy is stable.
    /// </summary>
    public static int CtaSortOrder(string objectName) =>
        Mentions(objectName, "Left") ? 0 : !Mentions(objectName, "Center") && Mentions(objectName, "Right") ? 2 : 1;

    public void EnsureReferences()
    {
        animationAreaRoot ??= ChildNamed("AnimationArea")?.Get<UiRect>()?.Entity;
        primaryPanelImage ??= ChildNamed("PanelPrimaryImage")?.Get<UiImage>();
        if (animationAreaRoot is null)
            Log.Warning("[GenericPanelController] animationAreaRoot is missing; assign the child \"AnimationArea\".");
        else if (primaryPanelImage is null)
            Log.Warning("[GenericPanelController] primaryPanelImage is missing; assign the child \"PanelPrimaryImage\".");

        // This also holds for a null button. One that belongs to another entity is replaced, so
        // the shell does not configure a button outside itself.
        if (closeButton?.Entity.IsWithin(Entity) != true)
            closeButton = Entity.GetInChildren<PanelCloseZelmButton>(includeInactive: true);

        // The title must be found first, since the search for the secondary label passes over
        // whatever titleText holds.
        titleText ??= FindLabel("Title");
        secondaryText ??= FindLabel("Secondary");
        if (ctaButtons.Length == 0)
            ctaButtons = FindCtaSlots();
    }

    private static bool Mentions(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);

    private Entity? ChildNamed(string name) => Entity.Children.FirstOrDefault(child => child.Name == name);

    private PanelCtaZelmButton[] FindCtaSlots() =>
        [.. Entity.GetAllInChildren<PanelCtaZelmButton>(includeInactive: true).OrderBy(slot => CtaSortOrder(slot.Entity.Name))];

    /// <summary>
    /// An exact name among the direct children comes first; only then is a label at any depth taken
    /// whose name contains the role in any case.
    /// </summary>
    private Label? FindLabel(string role) => ChildNamed($"{role} Text (Rich)")?.Get<Label>()
        ?? Entity.GetAllInChildren<Label>(includeInactive: true).Find(label => label != titleText && Mentions(label.Entity.Name, role));
}
