namespace Wildmark.Dormant.Panels;

/// <summary>Decides whether a shell's label has anything to show.</summary>
public static class PanelTextVisibility
{
    public static bool ShouldHide(string? text) => string.IsNullOrWhiteSpace(text);
}
