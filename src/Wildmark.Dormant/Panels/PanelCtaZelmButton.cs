/*
 * Runs one button's callback and, if asked to, requests that the panel close. Handlers last until
 * ClearHandlers or until the button is disabled, so Configure is needed again before its next use.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

/// <summary>One of a shell's call-to-action buttons.</summary>
public sealed class PanelCtaZelmButton : ZelmButton
{
    [MayBeUnset] public Label? labelText;

    private IPanelHost? _host;
    private Action? _onClick;
    private bool _closeAfterClick;

    public void Configure(string? label, Action? onClick, bool closePanelAfterClick, IPanelHost host)
    {
        (_onClick, _closeAfterClick, _host) = (onClick, closePanelAfterClick, host);
        labelText?.Text = label ?? "";
    }

    public void ClearHandlers() => (_onClick, _host) = (null, null);

    protected override void OnZelmClick()
    {
        _host?.PlayUiClickSfx();
        _onClick?.Invoke();
        // The host is read again after the callback, which may have closed the panel and cleared
        // it; a second close is then not requested.
        if (_closeAfterClick)
            _host?.RequestClose();
    }

    protected override void OnDisable()
    {
        ClearHandlers();
        base.OnDisable();
    }
}
