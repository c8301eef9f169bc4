/*
 * Fills the shell from a PanelShowRequest in Show and empties it again in Hide. The host passed to
 * Show is kept until Hide, and requests to close from the animated content or the timer go through
 * RequestPanelClose to that host. The shell does not hide itself on such a request; it only passes
 * it on.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

/// <summary>A panel shell that fills whichever parts it has from a request. Parts that are not set are looked for by name.</summary>
public sealed partial class GenericPanelController : Component, IPanelShell, IPanelCloseSignaler
{
    [MayBeUnset] public Label? titleText;
    [MayBeUnset] public Label? secondaryText;
    [MayBeUnset] public PanelCloseZelmButton? closeButton;

    /// <summary>The call-to-action slots from left to right.</summary>
    [MayBeUnset] public PanelCtaZelmButton?[] ctaButtons = [];

    [MayBeUnset] public UiImage? primaryPanelImage;
    [MayBeUnset] public Entity? animationAreaRoot;

    /// <summary>
    /// Null while nothing is shown, which makes a late RequestPanelClose do nothing.
    /// </summary>
    private IPanelHost? _host;

    public void Show(PanelShowRequest request, IPanelHost host)
    {
        EnsureReferences();
        _host = host;
        // Stops the timer of an earlier request, which could otherwise close the panel while it
        // shows the new one.
        StopRoutines();
        ShowText(titleText, request.TitleText);
        ShowText(secondaryText, request.SecondaryText);
        ShowButtons(request, host);
        PanelVisualAreaHelper.ApplyPrimaryImage(primaryPanelImage, request.PrimaryImageSprite);
        PanelVisualAreaHelper.ClearAnimationArea(animationAreaRoot);
        PanelVisualAreaHelper.SetAnimationAreaActive(animationAreaRoot, false);

        // The shell is shown first because a hidden entity runs no routine, and its content may close it at once.
        Entity.Active = true;
        // A time of zero or less starts no timer, so the panel stays until something else closes
        // it.
        if (request is { UseAutoDismiss: true, AutoDismissSeconds: > 0f })
            StartRoutine(AutoDismiss(request.AutoDismissSeconds));
        PanelVisualAreaHelper.SpawnAnimationContent(animationAreaRoot, request.AnimationAreaPrefab, this);
    }

    public void Hide()
    {
        // Content, image and handlers are dropped here so that a hidden shell keeps no callbacks
        // of the last request.
        PanelVisualAreaHelper.ClearAnimationArea(animationAreaRoot);
        PanelVisualAreaHelper.ApplyPrimaryImage(primaryPanelImage, null);
        foreach (PanelCtaZelmButton? button in ctaButtons)
            button?.ClearHandlers();
        closeButton?.ClearHandlers();
        (_host, Entity.Active) = (null, false);
    }

    public void RequestPanelClose() => _host?.RequestClose();

    private static void ShowText(Label? label, string text)
    {
        // The text is set even when the label is hidden, so no old text is left in it.
        if (label is not null)
            (label.Text, label.Entity.Active) = (text, !PanelTextVisibility.ShouldHide(text));
    }

    private void ShowButtons(PanelShowRequest request, IPanelHost host)
    {
        closeButton?.Entity.Active = request.ShowCloseButton;
        if (closeButton is null)
            Log.Warning("[GenericPanelController] Missing close button reference.");
        else if (request.ShowCloseButton)
            closeButton.Configure(host, request.OnCloseClicked);
        else
            closeButton.ClearHandlers();

        // Slots and buttons are paired by index. With three slots and one button, slot 0 is
        // configured while slots 1 and 2 are hidden and cleared; buttons beyond the last slot are
        // ignored.
        foreach ((int i, PanelCtaZelmButton? slot) in ctaButtons.Index())
        {
            PanelCtaButtonData? wanted = i < request.CtaButtons.Count ? request.CtaButtons[i] : null;
            slot?.Entity.Active = wanted.HasValue;
            if (wanted is { } button)
                slot?.Configure(button.Label, button.OnClick, button.ClosePanelAfterClick, host);
            else
                slot?.ClearHandlers();
        }
    }

    private IEnumerable<Wait> AutoDismiss(float seconds)
    {
        // Real seconds are used, so slowed or stopped game time does not hold the panel open
        // longer.
        yield return Wait.RealSeconds(seconds);
        RequestPanelClose();
    }
}
