/*
 * Copies values out of the older preference store into the cache, for the listed keys alone.
 * IsTextKey and the check for Volume choose the type to read, and what remains is read as an
 * integer. Nothing here writes to disk: the values go through the ordinary setters or Edit, which
 * leave the cache marked dirty for a later save.
 */
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using static Wildmark.Game.State.PrefKeys;

namespace Wildmark.Game.State;

public static partial class PersistentPrefs
{
    /// <summary>The keys that older versions kept in the device's preference store.</summary>
    private static readonly string[] KnownKeys =
    [
        Coins, Gun, LoadScene, EnvScene, Volume, Sound, Music, Vibration, LowEndDevice, OnBoarded, SessionStart, StartFromInitial,
        OneTimeMainMenuFlow, FirstTimeFlow, SpinAvailable, DaySpinTaken, FirstPrize, SecondPrize, ThirdPrize, FourthPrize, FifthPrize,
        SixthPrize, CurrentDay, FirstFreeReward, TimeReward, NewUserFirstLaunchHadInternet, MultiplayerMode, LevelMultiplayer,
        LevelCompletedMultiplayer, CurrentColorIndex, CurrentImplementedGun, SinglePathTotalStars, SinglePathBestStarsCsv,
        SinglePathCurrentLevel, SinglePathEnabled, SinglePathLevelCount, SinglePathRequiredStarsCsv, SinglePathGameplayActive,
        SinglePathGameplayLevelIndex, SinglePathMenuLaunch, SinglePathMode, LevelSinglePath, LevelCompletedSinglePath, WeaponProgress,
        NotifyFirstInstallUtcTicks, NotifyFirstInstallLocalDate, FirstInstallConsumed, FirstInstallSkipResultInterstitial,
        FirstInstallTutorialPending, UserDeclinedAds,
    ];

    /// <summary>
    /// Must agree with how the older store typed each key, because a text key left out here would
    /// be read as an integer.
    /// </summary>
    private static bool IsTextKey(string key) =>
        key is LoadScene or EnvScene or TimeReward or SinglePathBestStarsCsv or SinglePathRequiredStarsCsv or WeaponProgress
            or NotifyFirstInstallUtcTicks or NotifyFirstInstallLocalDate;

    /// <summary>Takes in each known key that the older store holds and this one lacks.</summary>
    private static void ImportKnownKeys()
    {
        IOlderPreferences older = Engine.Host.Get<IOlderPreferences>();
        foreach (string key in KnownKeys)
        {
            // A value already in the cache wins, so a repeated import cannot overwrite newer
            // progress.
            if (Cache.ContainsKey(key) || !older.Holds(key))
                continue;

            // Edit is used for integers instead of SetInt, which would save once for each changed
            // key.
            if (IsTextKey(key))
                SetString(key, older.ReadText(key, ""));
            else if (key == Volume)
                SetFloat(key, older.ReadFloat(key, 1f));
            else
                Edit(key, IntType).intValue = older.ReadInt(key, 0);
        }
    }
}
