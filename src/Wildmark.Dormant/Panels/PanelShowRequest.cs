/*
 * Holds one panel's content and behaviour as a single value, with Create as the way in for values
 * that may be null.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

/// <summary>All that one panel shows and does.</summary>
public sealed record PanelShowRequest(
    string CatalogId,
    string TitleText,
    string SecondaryText,
    Sprite? PrimaryImageSprite,
    Entity? AnimationAreaPrefab,
    IReadOnlyList<PanelCtaButtonData> CtaButtons,
    bool UseAutoDismiss,
    float AutoDismissSeconds,
    Vector2 ScreenOffset,
    bool ShowCloseButton,
    PanelCanvasKind CanvasKind,
    Action? OnCloseClicked,
    Action? OnPanelClosed)
{
    /// <summary>
    /// Null texts become empty and a null button list becomes an empty one, but nothing is checked:
    /// a null id only fails later, in validation. The two bools stand together here, while the
    /// constructor takes autoDismissSeconds between them. The button list is kept by reference.
    /// </summary>
    public static PanelShowRequest Create(
        string? catalogId, string? title, string? secondary, Sprite? sprite, Entity? animation, IReadOnlyList<PanelCtaButtonData>? buttons,
        bool useAutoDismiss, bool showCloseButton, float autoDismissSeconds, Vector2 screenOffset, PanelCanvasKind canvasKind,
        Action? onCloseClicked, Action? onPanelClosed) => new(
            catalogId ?? "", title ?? "", secondary ?? "", sprite, animation, buttons ?? [],
            useAutoDismiss, autoDismissSeconds, screenOffset, showCloseButton, canvasKind, onCloseClicked, onPanelClosed);
}
