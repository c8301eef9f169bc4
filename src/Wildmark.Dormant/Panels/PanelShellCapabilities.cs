namespace Wildmark.Dormant.Panels;

/// <summary>Declares on a shell template which parts it has, for the catalogue to copy.</summary>
public sealed class PanelShellCapabilities : Component
{
    public bool useManualOverrides;
    public PanelShellCapabilitiesSnapshot manualSnapshot;

    public bool UseManualOverrides => useManualOverrides;

    public PanelShellCapabilitiesSnapshot ToSnapshot() => manualSnapshot;
}
