namespace Wildmark.Dormant.Panels;

/// <summary>A shell's close button.</summary>
public sealed class PanelCloseZelmButton : ZelmButton
{
    private IPanelHost? _host;
    private Action? _onCloseClicked;

    public void Configure(IPanelHost host, Action? onCloseClicked) => (_host, _onCloseClicked) = (host, onCloseClicked);

    public void ClearHandlers() => (_host, _onCloseClicked) = (null, null);

    protected override void OnZelmClick()
    {
        if (_host is null)
        {
            Log.Warning("[PanelCloseZelmButton] Close clicked but panel host is not configured.");
            return;
        }

        _host.PlayUiClickSfx();
        _onCloseClicked?.Invoke();

        // The callback may have closed the panel itself, which clears the host.
        _host?.RequestClose();
    }
}
