using Wildmark.Content.Screens.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services.Ads;

/// <summary>Serves the game's own tips and creature facts as ads. It sends nothing, but like any ad network it fails offline.</summary>
public sealed class BuiltInAdNetwork(HostContext host) : IAdNetwork
{
    private int _served;

    public string SampleUnit(AdFormat format) => $"sample/{format}";

    public void Start(Action started) => Engine.Post(started);

    public IBanner CreateBanner(string unit, BannerSize size, BannerAnchor anchor) => new BuiltInBanner(this, unit, size, anchor);

    public void LoadFullScreen(AdFormat format, string unit, Action<IFullScreenAd?, string?> answer) => Fetch(pictured: true, copy =>
    {
        string? refusal = Refusal(unit);
        answer(refusal is null ? new BuiltInFullScreenAd(copy, format == AdFormat.Rewarded) : null, refusal);
    });

    /// <summary>Hands over the next ad once it can be shown without stalling a frame.</summary>
    internal void Fetch(bool pictured, Action<AdCopy> ready)
    {
        // Starting from the seed keeps the first ad from being the same at every start.
        AdCopy copy = AdCatalogue.All[(int)((ulong)(host.Seed + _served++) % (ulong)AdCatalogue.All.Count)];
        Engine.RunInBackground(() =>
        {
            if (pictured)
                copy.PreparePicture();
            Engine.Post(() => ready(copy));
        });
    }

    internal string? Refusal(string unit)
    {
        if (string.IsNullOrWhiteSpace(unit))
            return "The unit id is blank.";

        return host.Get<IReachability>().IsOnline ? null : "There is no network.";
    }
}
