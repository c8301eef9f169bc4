namespace Wildmark.Platform.Services;

/// <summary>Supplies ads by unit id. Every answer and every event of an ad comes later, on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>The id of the unit that always serves a sample of a format.</summary>
    string SampleUnit(AdFormat format);

    void Start(Action started);

    IBanner CreateBanner(string unit, BannerSize size, BannerAnchor anchor);

    /// <summary>Answers with an ad that is ready to be shown, or else with the reason why there is none.</summary>
    void LoadFullScreen(AdFormat format, string unit, Action<IFullScreenAd?, string?> answer);
}
