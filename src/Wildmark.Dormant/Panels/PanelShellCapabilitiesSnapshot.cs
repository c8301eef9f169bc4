namespace Wildmark.Dormant.Panels;

/// <summary>The parts that a shell has.</summary>
public readonly record struct PanelShellCapabilitiesSnapshot(
    int ctaSlotCount,
    bool hasTitle = false,
    bool hasSecondary = false,
    bool hasPrimaryImage = false,
    bool hasAnimationArea = false,
    bool hasCloseButton = false);
