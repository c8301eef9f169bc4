/*
 * Checks the remote settings, star multiplier and ad switches alike, when the source is a file, a
 * faulty service or out of reach. A test supplies the source while the host is configured, runs
 * until the manager is ready and then reads the values through it. Shipped values hold until the
 * source has answered and remain for keys it leaves out. Bad input must end in a warning and a
 * usable value, without holding up the start.
 */
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.State;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The instance exists only once a game has started it, so this is read after the game is
    /// built.
    /// </summary>
    private static RemoteConfigManager Remote => RemoteConfigManager.Instance!;

    [Fact]
    public void AnOfflineStartFallsBackAndAdsComeOnWithTheNetwork()
    {
        using var game = new HeadlessGame { IsOnline = false };
        HeadlessGame.SaveProgress(coins: 0);

        game.AwaitScene(SceneNames.Menu);
        // The menu is reached without a network, with ads off. They come on later in the same run,
        // without a restart.
        Assert.False(Remote.GetBool(AdsStatus.Ads_Enabled));

        game.IsOnline = true;
        game.AwaitAds();
        Assert.True(AdsManager.Instance!.CanRequestRewardedAd());
    }

    [Fact]
    public void TheFileOverridesTheShippedValuesKeyByKey()
    {
        using HeadlessGame game = StartWithFile("""
            { "star_kill_multiplier": 1.5, "Ads_Enabled_Test": { "ads_enabled": true, "ad_units": { "rewarded": { "enabled": true } } } }
            """);
        // The file says 1.5, but until the manager is ready the shipped multiplier of 1 is used.
        Assert.Equal(1f, SinglePathKillThresholdsHelper.ResolveStarKillMultiplier());

        game.RunUntil(() => Remote.IsReady);

        Assert.Equal(1.5f, SinglePathKillThresholdsHelper.ResolveStarKillMultiplier());
        // The whole list is compared, so a switch that the file does not mention must be off.
        Assert.Equal([AdsStatus.Ads_Enabled, AdsStatus.Rewarded_Enabled], Enum.GetValues<AdsStatus>().Where(Remote.GetBool));
        // The file lacks this key and the fallback passed in is true, so the false comes from the
        // shipped value.
        Assert.False(Remote.GetBool(RemoteConfigManager.MenuLoadingInterstitialEnabledKey, fallbackValue: true));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"star_kill")]
    [InlineData("null")]
    [InlineData("[]")]
    public void ABadFileIsNamedAndEveryAdIsOff(string contents)
    {
        using HeadlessGame game = StartWithFile(contents);

        // A file that cannot be read must still let the manager become ready, and within a second.
        game.RunUntil(() => Remote.IsReady, timeoutSeconds: 1f);

        Assert.Contains(game.Warnings, warning => warning.Contains(FileRemoteConfiguration.FileName));
        Assert.DoesNotContain(Enum.GetValues<AdsStatus>(), Remote.GetBool);
        Assert.Equal(1f, SinglePathKillThresholdsHelper.ResolveStarKillMultiplier());
    }

    /// <summary>
    /// Each case spoils one key and, except in the last, sets another properly. The number 1e999 is
    /// too large for a double and counts as wrong too.
    /// </summary>
    [Theory]
    [InlineData("""{ "star_kill_multiplier": "many", "menu_loading_interstitial_enabled": true }""", "star_kill_multiplier", 1f, true)]
    [InlineData("""{ "star_kill_multiplier": 1e999, "menu_loading_interstitial_enabled": true }""", "star_kill_multiplier", 1f, true)]
    [InlineData("""{ "menu_loading_interstitial_enabled": 1, "star_kill_multiplier": 1.5 }""", "menu_loading_interstitial_enabled", 1.5f, false)]
    [InlineData("""{ "Ads_Enabled_Test": {}, "star_kill_multiplier": 1.5 }""", "Ads_Enabled_Test", 1.5f, false)]
    [InlineData("""{ "Ads_Enabled_Test": { "ads_enabled": "yes", "ad_units": {} } }""", "Ads_Enabled_Test", 1f, false)]
    public void AKeyOfTheWrongTypeIsWarnedOfOnceAndTheOthersTakeHold(string contents, string wrong, float multiplier, bool interstitial)
    {
        using HeadlessGame game = StartWithFile(contents);
        game.RunUntil(() => Remote.IsReady, timeoutSeconds: 1f);

        // The ad key is announced again so that its value is read a second time, which must not
        // repeat the warning.
        Remote.OnRemoteConfigUpdated([Remote.key]);
        game.Step(2);

        Assert.Contains(wrong, Assert.Single(game.Warnings));
        // The ads stay on even when their own key is the wrong one, because the shipped
        // configuration then remains.
        Assert.True(Remote.GetBool(AdsStatus.Ads_Enabled));
        Assert.Equal(multiplier, SinglePathKillThresholdsHelper.ResolveStarKillMultiplier());
        Assert.Equal(interstitial, Remote.GetBool(RemoteConfigManager.MenuLoadingInterstitialEnabledKey, fallbackValue: false));
    }

    [Theory]
    [InlineData(300, SinglePathKillThresholdsHelper.MostStarKillMultiplier)]
    [InlineData(1e30, SinglePathKillThresholdsHelper.MostStarKillMultiplier)]
    [InlineData(0, SinglePathKillThresholdsHelper.LeastStarKillMultiplier)]
    [InlineData(-2, SinglePathKillThresholdsHelper.LeastStarKillMultiplier)]
    public void AMultiplierThatALevelCannotHoldIsClampedWithOneWarning(double multiplier, float held)
    {
        using HeadlessGame game = StartWithFile($$"""{ "star_kill_multiplier": {{multiplier:R}} }""");
        game.RunUntil(() => Remote.IsReady, timeoutSeconds: 1f);

        Assert.Equal(held, SinglePathKillThresholdsHelper.ResolveStarKillMultiplier());
        // The multiplier is asked for twice to show that the warning comes once and not with each
        // reading.
        Assert.Equal(held, SinglePathKillThresholdsHelper.ResolveStarKillMultiplier());
        Assert.Contains("star_kill_multiplier", Assert.Single(game.Warnings));
        // A threshold of 13 may become at most three times as large, 39, and never less than one
        // kill.
        Assert.InRange(SinglePathKillThresholdsHelper.ScaleStarKillThreshold(13, held), 1, 39);
    }

    [Theory]
    [InlineData("", "JSON empty")]
    [InlineData("{}", "JSON parse failed")]
    [InlineData("ads!", "JSON parse failed")]
    public void AnUnusableAdConfigurationFromAServiceThatAnswersTwiceIsReportedOnce(string json, string warning)
    {
        using HeadlessGame game = StartWith(new UnreliableService(answers: 2, json));

        game.RunUntil(() => Remote.IsReady, timeoutSeconds: 1f);

        // Each callback comes twice, so the same bad text may be handled again, yet it is reported
        // once.
        Assert.Contains(warning, Assert.Single(game.Warnings));
        Assert.False(Remote.GetBool(AdsStatus.Ads_Enabled));
    }

    [Fact]
    public void ASilentServiceDoesNotHoldTheSplash()
    {
        using HeadlessGame game = StartWith(new UnreliableService(answers: 0, ""));
        HeadlessGame.SaveProgress(coins: 0);

        // No callback ever comes, so the start has to stop waiting by itself to reach the menu.
        game.AwaitScene(SceneNames.Menu);

        Assert.False(Remote.GetBool(AdsStatus.Ads_Enabled));
    }

    [Theory]
    [InlineData("""{ "ads_enabled": false, "ad_units": {} }""", false)]
    [InlineData("ads!", true)]
    public void AnUpdateReplacesTheAdConfigurationOnlyWithAUsableOne(string update, bool adsAreOn)
    {
        var service = new UnreliableService(answers: 1, """{ "ads_enabled": true, "ad_units": {} }""");
        using HeadlessGame game = StartWith(service);
        // The first configuration must have taken hold before the update, or the second case could
        // not show that it is kept.
        game.RunUntil(() => Remote.GetBool(AdsStatus.Ads_Enabled));

        // The text is changed before the update is announced, because the manager asks the service
        // for it again.
        service.AdJson = update;
        Remote.OnRemoteConfigUpdated([Remote.key]);
        game.Step(2);

        Assert.Equal(adsAreOn, Remote.GetBool(AdsStatus.Ads_Enabled));
    }

    /// <summary>
    /// The data folder is known only once there is a host, so the file is written during
    /// configuration, before the game looks for it.
    /// </summary>
    private static HeadlessGame StartWithFile(string contents) => new(new HeadlessOptions
    {
        Configure = host => File.WriteAllText(Path.Combine(host.DataFolder, FileRemoteConfiguration.FileName), contents),
    });

    private static HeadlessGame StartWith(IRemoteConfiguration service) =>
        new(new HeadlessOptions { Configure = host => host.Provide(service) });

    /// <summary>
    /// Calls each callback as many times as it is told, where 0 makes a silent service and 2 one
    /// that repeats itself. It gives the same text for each key and null for flags and numbers,
    /// which leaves those to the shipped values.
    /// </summary>
    private sealed class UnreliableService(int answers, string json) : IRemoteConfiguration
    {
        public string AdJson { get; set; } = json;

        public void Connect(Action<bool> answer) => Repeat(() => answer(true));

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done) => Repeat(done);

        public void Fetch(TimeSpan minimumInterval, Action<bool> answer) => Repeat(() => answer(true));

        public string? ReadText(string key) => AdJson;

        public bool? ReadFlag(string key) => null;

        public double? ReadNumber(string key) => null;

        /// <summary>
        /// The answers are posted to the engine and not called directly, so they arrive after the
        /// request has returned.
        /// </summary>
        private void Repeat(Action answer)
        {
            for (int i = 0; i < answers; i++)
                Engine.Post(answer);
        }
    }
}
