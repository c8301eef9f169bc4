/*
 * Keeps three stored flags in step with what the menu shows and plays. Each button handler goes
 * through Change, which stores the flag and runs the matching status method; that method reads the
 * flag back, swaps the on and off buttons and, for sound and music, adjusts the sources. OnCreate
 * fills in missing flags before OnStart applies all three, so a first run begins with everything
 * on.
 */
using Wildmark.Game.Audio;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Menu;

/// <summary>
/// The sound, music and vibration switches. A handler is named after the button pressed, so <see cref="SoundOn"/> turns sound off.
/// </summary>
public sealed class SettingsHandler : Component
{
    public Entity btnSoundOn = null!;
    public Entity btnSoundOff = null!;
    public Entity btnMusicOn = null!;
    public Entity btnMusicOff = null!;
    public Entity btnVibrationOn = null!;
    public Entity btnVibrationOff = null!;

    public SceneMusic music = null!;

    /// <summary>The menu's effects.</summary>
    public SoundSource[] audioSource = [];

    public void SoundOn() => Change(PrefKeys.Sound, false, Sound_Status);

    public void SoundOff() => Change(PrefKeys.Sound, true, Sound_Status);

    public void MusicOn() => Change(PrefKeys.Music, false, Music_Status);

    public void MusicOff() => Change(PrefKeys.Music, true, Music_Status);

    public void VibrationOn() => Change(PrefKeys.Vibration, false, Vibration_Status);

    public void VibrationOff()
    {
        Change(PrefKeys.Vibration, true, Vibration_Status);
        Engine.Host.Get<IHaptics>().Vibrate();
    }

    protected override void OnCreate()
    {
        foreach (string key in (ReadOnlySpan<string>)[PrefKeys.Sound, PrefKeys.Music, PrefKeys.Vibration])
        {
            // A key that exists is left alone, so a switch the player has turned off stays off at
            // the next start.
            if (!PersistentPrefs.HasKey(key))
                PersistentPrefs.SetFlag(key, true);
        }
    }

    // Not at creation: a source cannot play before it has been enabled.
    protected override void OnStart()
    {
        Sound_Status();
        Music_Status();
        Vibration_Status();
    }

    /// <summary>
    /// The flag must be stored before apply runs, because the status methods take no argument and
    /// read the stored value.
    /// </summary>
    private static void Change(string key, bool on, Action apply)
    {
        PersistentPrefs.SetFlag(key, on);
        apply();
    }

    private static bool ShowSwitch(string key, Entity onButton, Entity offButton)
    {
        bool on = PersistentPrefs.GetFlag(key);
        (onButton.Active, offButton.Active) = (on, !on);
        return on;
    }

    private void Sound_Status()
    {
        bool on = ShowSwitch(PrefKeys.Sound, btnSoundOn, btnSoundOff);
        // Turning sound off mutes every source in the list, while turning it on unmutes only those
        // active in the scene; an inactive one keeps its Muted value.
        foreach (SoundSource effect in audioSource.Where(effect => !on || effect.Entity.IsActiveInScene))
            effect.Muted = !on;
    }

    private void Music_Status()
    {
        // With no music set, only the buttons change.
        if (ShowSwitch(PrefKeys.Music, btnMusicOn, btnMusicOff))
            music.IfSet()?.Play();
        else
            music.IfSet()?.Stop();
    }

    private void Vibration_Status() => ShowSwitch(PrefKeys.Vibration, btnVibrationOn, btnVibrationOff);
}
