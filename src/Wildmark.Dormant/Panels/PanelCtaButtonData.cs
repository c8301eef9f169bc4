namespace Wildmark.Dormant.Panels;

/// <summary>One call-to-action button of a panel.</summary>
public readonly record struct PanelCtaButtonData(string? Label, Action? OnClick, bool ClosePanelAfterClick);
