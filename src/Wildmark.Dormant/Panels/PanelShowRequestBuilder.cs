/*
 * Collects values in any order and hands them to PanelShowRequest.Create, which replaces the
 * nulls.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

/// <summary>Gathers the values of a <see cref="PanelShowRequest"/> one by one.</summary>
public sealed class PanelShowRequestBuilder
{
    public string? CatalogId { get; set; }
    public string? TitleText { get; set; }
    public string? SecondaryText { get; set; }
    public Sprite? PrimaryImageSprite { get; set; }
    public Entity? AnimationAreaPrefab { get; set; }
    public List<PanelCtaButtonData> CtaButtons { get; } = [];
    /// <summary>
    /// AutoDismissSeconds has no effect unless this is also set.
    /// </summary>
    public bool UseAutoDismiss { get; set; }
    public float AutoDismissSeconds { get; set; }
    public Vector2 ScreenOffset { get; set; }
    public bool ShowCloseButton { get; set; }
    public PanelCanvasKind CanvasKind { get; set; }
    public Action? OnCloseClicked { get; set; }
    public Action? OnPanelClosed { get; set; }

    /// <summary>
    /// The buttons are copied into a new list, so the builder can be changed and used again without
    /// altering a request already built. Their order decides which slot each one fills.
    /// </summary>
    public PanelShowRequest Build() => PanelShowRequest.Create(
        CatalogId, TitleText, SecondaryText, PrimaryImageSprite, AnimationAreaPrefab, [.. CtaButtons],
        UseAutoDismiss, ShowCloseButton, AutoDismissSeconds, ScreenOffset, CanvasKind, OnCloseClicked, OnPanelClosed);
}
