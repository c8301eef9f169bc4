namespace Wildmark.Game.Dormant.Panels;

/// <summary>The parts that a shell has.</summary>
public readonly record struct PanelShellCapabilitiesSnapshot(
    int ctaSlotCount,
    bool hasTitle = false,
    bool hasSecondary = false,
    bool hasPrimaryImage = false,
    bool hasAnimationArea = false,
    bool hasCloseButton = false);

/// <summary>Declares on a shell template which parts it has, for the catalogue to copy.</summary>
public sealed class PanelShellCapabilities : Component
{
    public bool useManualOverrides;
    public PanelShellCapabilitiesSnapshot manualSnapshot;

    public bool UseManualOverrides => useManualOverrides;

    public PanelShellCapabilitiesSnapshot ToSnapshot() => manualSnapshot;
}
