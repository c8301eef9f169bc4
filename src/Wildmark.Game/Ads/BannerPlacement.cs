using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

/// <summary>One of the places for a banner: whether a screen wants it, and the view that fills it once one has loaded.</summary>
internal sealed class BannerPlacement(string name, BannerSize size, BannerAnchor anchor)
{
    private IBanner? _view;

    public bool IsRectangle => size == BannerSize.Rectangle;
    public AdsStatus Switch => IsRectangle ? AdsStatus.Banner_rect_Enabled : AdsStatus.Banner_Enabled;
    public BannerAnchor Anchor { get; set; } = anchor;
    public bool IsWanted { get; set; }
    public bool HasView => _view is not null;
    public bool IsLoaded { get; private set; }

    /// <summary>Loads a new, hidden view in place of any other.</summary>
    public void Request(IAdNetwork network, string unit, Action loaded)
    {
        DropView();
        IBanner view = _view = network.CreateBanner(unit, size, Anchor);
        view.Load(error =>
        {
            if (view != _view)
                return;

            IsLoaded = error is null;
            if (IsLoaded)
            {
                loaded();
                return;
            }

            DropView();
            Log.Warning($"{name} failed to load: {error}");
        });
    }

    public void SetVisible(bool visible) => Guard.Run(() => _view?.Visible = visible);

    public void DropView()
    {
        _view?.Dispose();
        (_view, IsLoaded) = (null, false);
    }
}
