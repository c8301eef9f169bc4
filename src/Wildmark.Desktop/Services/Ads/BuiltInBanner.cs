/*
 * Keeps one ad in reserve: Load fetches it, and setting Visible to true builds a canvas from it
 * and fetches another. Until a first Load has delivered, setting Visible to true does nothing.
 */
using Wildmark.Content.Screens.Ads;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services.Ads;

/// <summary>A banner that shows another ad each time it appears.</summary>
internal sealed class BuiltInBanner(BuiltInAdNetwork network, string unit, BannerSize size, BannerAnchor anchor) : IBanner
{
    private AdCopy? _next;
    private Entity? _canvas;

    public bool Visible
    {
        get => _canvas is not null;
        set
        {
            if (!value)
            {
                _canvas?.Destroy();
                _canvas = null;
            }
            else if (_canvas is null && _next is not null)
            {
                _canvas = Stage.Survivors.Add(BannerAd.Build(_next, size, anchor));
                // Until this fetch comes back _next still holds the ad now showing, so hiding and
                // showing again sooner repeats it.
                Load(static _ => { });
            }
        }
    }

    public void Load(Action<string?> answer) => network.Fetch(pictured: size == BannerSize.Rectangle, copy =>
    {
        _next = copy;
        answer(network.Refusal(unit));
    });

    public void Dispose() => Visible = false;
}
