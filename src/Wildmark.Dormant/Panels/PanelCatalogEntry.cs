namespace Wildmark.Dormant.Panels;

/// <summary>A shell template under its id.</summary>
public sealed record PanelCatalogEntry(string? id, Entity? shellPrefab, PanelShellCapabilitiesSnapshot capabilities);
