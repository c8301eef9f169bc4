using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>Holds the splash until the long-lived services are ready, then opens the first level or the menu.</summary>
public sealed class SplashManagerNew : Component
{
    private const float ShortestSplashSeconds = 1f;
    private const float ReadinessPollSeconds = 0.05f;

    [MayBeUnset]
    public Label? noInternetText;

    /// <summary>Written to the store before a first install goes straight into the track, which it does without the level list.</summary>
    public LevelTrackTables? levelTrack;

    public static SplashManagerNew? Instance { get; private set; }

    public void SceneLoad()
    {
        Log.Info("SplashManagerNew: selecting next scene.");
        if (!FirstInstallDirectLevelFlow.TryStartFromSplash(levelTrack))
            Stage.LoadInBackground(SceneNames.Menu);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        PersistentPrefs.SetInt(PrefKeys.SessionStart, 0);
        HideNoInternetText();
        StartRoutine(Splash());
    }

    private IEnumerable<Wait> Splash()
    {
        yield return Wait.Seconds(ShortestSplashSeconds);
        yield return Wait.Until(() => AdsManager.Instance is not null);
        yield return Wait.Until(() => RemoteConfigManager.Instance is not null);
        HideNoInternetText();

        // No time limit is needed: remote configuration also becomes ready by falling back to its defaults.
        while (RemoteConfigManager.Instance?.IsReady != true)
        {
            RemoteConfigManager.Instance?.RetryInitializeAndFetchIfNeeded();
            yield return Wait.RealSeconds(ReadinessPollSeconds);
        }

        yield return Wait.NextFrame;
        SceneLoad();
    }

    private void HideNoInternetText()
    {
        if (!noInternetText.IsSet())
            return;

        noInternetText.Text = "";
        noInternetText.Entity.Active = false;
    }
}
