/*
 * Checks a request against the catalogue and reports the first fault as text. Both TryValidate
 * overloads rest on FirstFault, where null means valid; the instance one supplies the manager's
 * own catalogue.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wildmark.Dormant.Panels;

public sealed partial class PanelSystemManager
{
    public static bool TryValidate(PanelShowRequest? r, PanelCatalogData? catalog, [NotNullWhen(false)] out string? error) =>
        (error = FirstFault(r, catalog)) is null;

    public bool TryValidate(PanelShowRequest? request, [NotNullWhen(false)] out string? error) => TryValidate(request, catalog, out error);

    /// <summary>
    /// The order matters: each check relies on those before it, as the entry can only be read once
    /// the request, the catalogue and the id have passed.
    /// </summary>
    private static string? FirstFault(PanelShowRequest? request, PanelCatalogData? catalog)
    {
        if (request is null)
            return "request is null";
        if (string.IsNullOrWhiteSpace(request.CatalogId))
            return "CatalogId is empty";
        if (catalog is null)
            return "PanelCatalogData is null";
        if (!catalog.TryGetEntry(request.CatalogId, out PanelCatalogEntry? entry))
            return $"Unknown catalog id \"{request.CatalogId}\"";
        if (entry.shellPrefab is null)
            return $"Catalog entry \"{entry.id}\" has no shell template";
        if (request is { UseAutoDismiss: true, AutoDismissSeconds: <= 0f })
            return "UseAutoDismiss requires AutoDismissSeconds > 0";

        (int slots, int buttons) = (entry.capabilities.ctaSlotCount, request.CtaButtons.Count);
        if (slots == 0 && buttons > 0)
            return $"Catalog entry \"{entry.id}\" has no CTA slots but request provides {buttons}";
        // Too few buttons are refused as well as too many: two slots and one button give "requires
        // exactly 2 CTA(s), got 1".
        if (slots != buttons)
            return $"Catalog entry \"{entry.id}\" requires exactly {slots} CTA(s), got {buttons}";

        // FindIndex gives -1 when every button has a callback; if only the second lacks one, the
        // message names index 1.
        int idle = request.CtaButtons.ToList().FindIndex(button => button.OnClick is null);
        return idle < 0 ? null : $"CTA index {idle} has null OnClick";
    }
}
