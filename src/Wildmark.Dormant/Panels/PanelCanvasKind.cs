namespace Wildmark.Dormant.Panels;

/// <summary>The canvas that a panel opens on: one that keeps the pointer from what lies behind, or one that does not.</summary>
public enum PanelCanvasKind
{
    Blocking = 0,
    NonBlocking = 1,
}
