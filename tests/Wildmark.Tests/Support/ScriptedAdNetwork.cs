/*
 * Records what the game asks of an ad network and leaves the answering to the test. Start
 * callbacks, banners and full-screen requests are kept in lists in the order they came, and
 * nothing is called back until the test invokes a stored callback or calls Succeed, Fail or
 * Report. A Load serves as both the request and the ad, so Succeed hands the game the same object
 * on which the test later reports events.
 */
using Wildmark.Platform.Services;

namespace Wildmark.Tests.Support;

/// <summary>An ad network that answers only when the test says so, and as wrongly as the test likes.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public List<Banner> Banners { get; } = [];
    public List<Load> Loads { get; } = [];
    public List<Action> Starts { get; } = [];
    /// <summary>
    /// Evaluated anew at each enumeration, so it follows later changes of visibility.
    /// </summary>
    public IEnumerable<BannerAnchor> Showing => Banners.Where(banner => banner.Visible).Select(banner => banner.Anchor);

    public string SampleUnit(AdFormat format) => $"sample {format}";

    public void Start(Action started) => Starts.Add(started);

    public IBanner CreateBanner(string unit, BannerSize size, BannerAnchor anchor)
    {
        Banners.Add(new Banner(unit, anchor));
        return Banners[^1];
    }

    public void LoadFullScreen(AdFormat format, string unit, Action<IFullScreenAd?, string?> answer) => Loads.Add(new Load(unit, answer));

    public sealed class Banner(string unit, BannerAnchor anchor) : IBanner
    {
        public string Unit => unit;
        public BannerAnchor Anchor => anchor;
        public bool Visible { get; set; }
        public bool IsDisposed { get; private set; }
        /// <summary>
        /// Does nothing until Load is called, and then holds the callback of the latest Load.
        /// </summary>
        public Action<string?> Answer { get; private set; } = _ => { };

        public void Load(Action<string?> answer) => Answer = answer;

        public void Dispose() => (Visible, IsDisposed) = (false, true);
    }

    /// <summary>A request for a full-screen ad, and the ad that it may be answered with.</summary>
    public sealed class Load(string unit, Action<IFullScreenAd?, string?> answer) : IFullScreenAd
    {
        private Action<AdEvent, string>? _listener;

        public string Unit => unit;
        /// <summary>
        /// Derived from the listener, which Show stores and Dispose leaves in place, so an ad still
        /// counts as shown after it is disposed.
        /// </summary>
        public bool WasShown => _listener is not null;
        public bool IsDisposed { get; private set; }
        public bool CanShow => !WasShown && !IsDisposed;

        public void Succeed() => answer(this, null);

        public void Fail() => answer(null, "no fill");

        /// <summary>
        /// Show must have been called first, since there is no listener before that. Events are
        /// passed on one by one in the order given, each with an empty text.
        /// </summary>
        public void Report(params AdEvent[] events) => Array.ForEach(events, happened => _listener!(happened, ""));

        public void Show(Action<AdEvent, string> listener) => _listener = listener;

        public void Dispose() => IsDisposed = true;
    }
}
