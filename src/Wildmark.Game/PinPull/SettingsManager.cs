/*
 * Keeps the two switches in the persistent prefs, stored as "off" flags, and mirrors them on the
 * buttons. The static properties read the prefs on each call, so PlayEffect and the level's
 * controller follow a flip at once and need no instance.
 */
using Wildmark.Game.State;

namespace Wildmark.Game.PinPull;

/// <summary>The puzzles' own switches for sounds and vibration.</summary>
public sealed class SettingsManager : Component
{
    private const int OffMarkChild = 1;

    /// <summary>Its second child is the mark that says "off".</summary>
    public Entity SfxButton = null!, VibrationButton = null!;

    public static bool SfxEnabled => !PersistentPrefs.GetFlag(PrefKeys.PinPullSoundOff);

    public static bool VibrationEnabled => !PersistentPrefs.GetFlag(PrefKeys.PinPullVibrationOff);

    public void SFX() => Flip(PrefKeys.PinPullSoundOff);

    public void Vibration() => Flip(PrefKeys.PinPullVibrationOff);

    protected override void OnCreate() => ShowMarks();

    private void Flip(string key)
    {
        PersistentPrefs.SetFlag(key, !PersistentPrefs.GetFlag(key));
        // Comes after the write, because the marks are read back from the prefs.
        ShowMarks();
    }

    private void ShowMarks()
    {
        SfxButton.Children[OffMarkChild].Active = !SfxEnabled;
        VibrationButton.Children[OffMarkChild].Active = !VibrationEnabled;
    }
}
