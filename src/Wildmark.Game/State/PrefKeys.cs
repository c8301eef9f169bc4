/*
 * Names the entries of PersistentPrefs: constants for fixed keys, and methods for keys built from
 * a level, a row, a rifle's name or a date. No type is recorded here. The getter or setter that a
 * caller picks decides it, and for imported values IsTextKey does, so the two must be kept in
 * step. Keys are compared by exact text and case, and two constants with the same text would share
 * one entry. In several places the constant's name and its text differ, and only the text finds
 * the saved value.
 */
using static System.FormattableString;

namespace Wildmark.Game.State;

/// <summary>The keys of the save file. Their texts are stored on players' machines and must never change.</summary>
public static class PrefKeys
{
    // Wallet and rifles
    public const string Coins = "Coins";
    public const string Gun = "Gun";
    /// <summary>
    /// An entry separate from Gun, and not among the keys that are imported.
    /// </summary>
    public const string SelectedGun = "selectedGun";
    /// <summary>
    /// Holds the JSON text that WeaponProgressService writes: the unlocks, the equipped rifle and
    /// the discounts, with a version number inside the text.
    /// </summary>
    public const string WeaponProgress = "WeaponProgress_v2";

    /// <summary>Saved rifle progress that could not be read, kept as it was; a later one goes under the name and a number.</summary>
    public const string WeaponProgressUnreadable = "WeaponProgress_v2_Unreadable";

    // Settings
    public const string Volume = "Volume";
    /// <summary>
    /// Imported as an integer, unlike Volume, which is the one key imported as a float.
    /// </summary>
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Vibration = "Vibration";
    public const string LowEndDevice = "LowEndDevice";
    public const string LevelZombie = "LevelZombie";

    // First steps
    public const string OnBoarded = "OnBoarded";
    public const string SessionStart = "SessionStart";
    public const string FirstTimeFlow = "FirstTimeFlow";
    public const string OneTimeMainMenuFlow = "OneTimeMainMenuFlow";
    /// <summary>
    /// The text is longer than the constant's name, as it is for the next key, so a search of a
    /// save file must use the text.
    /// </summary>
    public const string FirstInstallConsumed = "FirstInstallDirectGameplay_Consumed";
    public const string FirstInstallSkipResultInterstitial = "FirstInstallDirectGameplay_SkipFirstResultInterstitial";
    public const string FirstInstallTutorialPending = "FirstInstallGameplayTutorialPending";

    // Hand-off between the menu, the hunt and the results
    public const string LoadScene = "Load_Scene";
    /// <summary>
    /// Imported as text, like LoadScene, and so to be read with GetString.
    /// </summary>
    public const string EnvScene = "Env_Scene";
    public const string ProHunt = "ProHunt";
    public const string TimeHunt = "TimeHunt";
    public const string AdventureMode = "AdventureMode";
    public const string SinglePathMode = "SinglePathMode";
    public const string LevelSinglePath = "LevelSinglePath";
    public const string SinglePathEnabled = "SinglePath_Enabled";
    /// <summary>
    /// Not the same entry as LevelSinglePath, although both are imported as integers.
    /// </summary>
    public const string SinglePathCurrentLevel = "SinglePath_CurrentLevel";
    public const string SinglePathLevelCount = "SinglePath_LevelCount";
    public const string SinglePathGameplayActive = "SinglePath_GameplayActive";
    public const string SinglePathGameplayLevelIndex = "SinglePath_GameplayLevelIndex";
    public const string SinglePathMenuLaunch = "SinglePath_MenuLaunch";
    public const string SinglePathCurrentObjectiveKills = "SinglePath_CurrentObjectiveKills";
    public const string DinoCount = "DinoCount";

    // Progress
    public const string LevelCompletedSinglePath = "LevelCompletedSinglePath";
    public const string SinglePathKillThresholdsCsv = "SinglePath_KillThresholdsCsv";
    /// <summary>
    /// One text for the whole list of levels, since an entry holds a single value; imported as text
    /// together with the required stars.
    /// </summary>
    public const string SinglePathBestStarsCsv = "SinglePath_BestStarsCsv";
    public const string SinglePathRequiredStarsCsv = "SinglePath_RequiredStarsCsv";
    public const string SinglePathTotalStars = "SinglePath_TotalStars";
    public const string ProHuntEverPlayed = "ProHuntEverPlayed";
    public const string TimeHuntEverPlayed = "TimeHuntEverPlayed";
    public const string LevelSafariEscape = "LevelSafariEscape";
    public const string EnvUnlockJungleNight = "EnvUnlock_JungleNight";
    public const string EnvUnlockJungleSnow = "EnvUnlock_JungleSnow";
    public const string EnvUnlockJungleDesert = "EnvUnlock_JungleDesert";

    // Daily gift, timed reward and prize wheel
    public const string ShowReward = "ShowReward";
    public const string PlayDate = "PlayDate";
    public const string LastTaken = "LastTaken";
    public const string DayRewardTaken = "DayRewardTaken";
    /// <summary>
    /// Imported as text, while the other imported keys of this group are integers.
    /// </summary>
    public const string TimeReward = "TIME_REWARD_KEY";
    public const string CurrentDay = "CurrentDay";
    public const string FirstFreeReward = "FirstFreeReward";
    public const string SpinAvailable = "SpinAvailable";
    public const string DaySpinTaken = "DaySpinTaken";

    /// <summary>1 from the start of the day's spin until its prize is paid.</summary>
    public const string DaySpinUnpaid = "DaySpinUnpaid";
    /// <summary>
    /// The six prize keys are imported as integers under these "_Ele" texts, which do not resemble
    /// the constants' names.
    /// </summary>
    public const string FirstPrize = "First_Ele";
    public const string SecondPrize = "Second_Ele";
    public const string ThirdPrize = "Third_Ele";
    public const string FourthPrize = "Fourth_Ele";
    public const string FifthPrize = "Fifth_Ele";
    public const string SixthPrize = "Sixth_Ele";

    // Ads and offers
    public const string FirstOpenUtcTicksForAds = "FirstOpenUtcTicksForAds";
    public const string NewUserFirstLaunchHadInternet = "NewUserFirstLaunchHadInternet";
    public const string AdPolicyMigrationDone = "AdPolicyMigrationDoneV1";
    /// <summary>
    /// Imported as an integer, which suits GetFlag: only exactly 1 reads as on.
    /// </summary>
    public const string UserDeclinedAds = "UmpUserDeclinedAds";
    public const string FirstInstallInternetGraceConsumed = "FirstInstallInternetGraceConsumed";
    public const string PendingInternetSniperUnlockIndex = "PendingInternetSniperUnlockIndex";
    public const string StartFromInitial = "StartFromInitial";
    public const string CurrentColorIndex = "CurrentColorIndex";
    public const string CurrentImplementedGun = "CurrentImplementedGun";

    // Notifications
    public const string NotifyFirstInstallUtcTicks = "RetentionNotify_FirstInstallUtcTicks";
    public const string NotifyFirstInstallLocalDate = "RetentionNotify_FirstInstallLocalDate";
    public const string NotifyPendingTapPayload = "RetentionNotify_PendingTapPayload";
    public const string NotifyPendingRewardDisplay = "RetentionNotify_PendingRewardDisplay";

    // Pin-pull; its two switches are 0 when on
    public const string PinPullLevel = "levelPinPull";
    /// <summary>
    /// The text says nothing of the use, so go by the constant and avoid reusing such short texts
    /// for new keys.
    /// </summary>
    public const string PinPullOutcomes = "ads";
    public const string PinPullSoundOff = "sfxindex";
    public const string PinPullVibrationOff = "vib";

    // Only imported from older versions
    public const string MultiplayerMode = "MultiplayerMode";
    public const string LevelMultiplayer = "LevelMultiplayer";
    public const string LevelCompletedMultiplayer = "LevelCompletedMultiplayer";

    /// <summary>
    /// Level 3 gives "ProHuntTrophy_Level_3", one entry for each level.
    /// </summary>
    public static string ProHuntTrophy(int level) => Invariant($"ProHuntTrophy_Level_{level}");

    /// <summary>
    /// The row is the rifle's place in the catalogue, counted from 0. WeaponProgressService reads
    /// the flag while it brings older progress up to date and then deletes it.
    /// </summary>
    public static string OlderGunDiscount(int row) => Invariant($"GunDiscountApplied_Sniper_{row}");

    /// <summary>
    /// Name and number are joined with nothing between them: "Hawk" and 2 give "Hawk2". The name is
    /// part of the key, so renaming a rifle would lose the record of its offers.
    /// </summary>
    public static string RifleOfferTaken(string rifleName, int offer) => Invariant($"{rifleName}{offer}");

    /// <summary>
    /// Uses the date exactly as given, so writer and reader must format it alike.
    /// </summary>
    public static string NotifyClaimed(string date) => "RetentionNotify_Claimed_" + date;

    /// <summary>
    /// The "v2" keeps these apart from the keys of the shorter overload. Date D, slot 1 and cycle 2
    /// end in "_v2_D_s1_c2", so each slot and cycle of a day has its own entry.
    /// </summary>
    public static string NotifyClaimed(string date, int slot, int cycle) =>
        Invariant($"RetentionNotify_Claimed_v2_{date}_s{slot}_c{cycle}");
}
