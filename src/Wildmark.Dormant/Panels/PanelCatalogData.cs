/*
 * Looks up canvases by kind and shell entries by id. The lookups by id go through Named, which
 * leaves out null entries and blank ids, so a half-filled catalogue does not break them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wildmark.Dormant.Panels;

/// <summary>The canvases that panels open on, and the shells that they can take.</summary>
public sealed record PanelCatalogData(
    Entity? PanelsCanvasBlockingPrefab, Entity? PanelsCanvasNonBlockingPrefab, params IReadOnlyList<PanelCatalogEntry?> Entries)
{
    private IEnumerable<PanelCatalogEntry> Named =>
        Entries.OfType<PanelCatalogEntry>().Where(entry => !string.IsNullOrWhiteSpace(entry.id));

    /// <summary>
    /// A value other than NonBlocking, even an undefined one, gives the blocking canvas.
    /// </summary>
    public Entity? GetCanvasPrefab(PanelCanvasKind kind) =>
        kind == PanelCanvasKind.NonBlocking ? PanelsCanvasNonBlockingPrefab : PanelsCanvasBlockingPrefab;

    /// <summary>
    /// Ids are compared exactly, case included, and the first of two equal ids wins.
    /// </summary>
    public bool TryGetEntry(string catalogId, [NotNullWhen(true)] out PanelCatalogEntry? entry) =>
        (entry = Named.FirstOrDefault(candidate => candidate.id == catalogId)) is not null;

    public Entity? GetShellPrefab(string catalogId) => TryGetEntry(catalogId, out PanelCatalogEntry? entry) ? entry.shellPrefab : null;

    public IReadOnlyList<string> GetCatalogIds() => [.. Named.Select(entry => entry.id!)];
}
