/*
 * Dresses a level row's three mode buttons and supplies its label and background for a mode. The
 * row redraw calls ShowModeButtons, which first settles whether each button can be pressed;
 * sprite, shine and pulse then follow from that. Only the sprites are kept here, as the
 * ever-played flags are read from the store at each redraw.
 */
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

// How a row shows its three hunt modes.
public sealed partial class LevelsHandler
{
    public ModeSpriteSet easyModeSprites;
    public ModeSpriteSet timeModeSprites;
    public ModeSpriteSet proModeSprites;
    public Sprite? singlePathEasySprite;
    public Sprite? singlePathTimeSprite;
    public Sprite? singlePathProSprite;
    public Sprite? singlePathLockedSprite;

    private static string ModeLabel(ModeButtonRole mode) => mode switch
    {
        ModeButtonRole.ProHunt => "Pro Hunt Mode",
        ModeButtonRole.TimeHunt => "Time Hunt Mode",
        _ => "EasyHunt Mode",
    };

    /// <summary>
    /// Redraws come often, so a pulse that already plays is left to run on; restarting it each time
    /// would make it jump. A button without a tween is skipped.
    /// </summary>
    private static void SyncEntryModeButtonTweens(Button button, bool pulses)
    {
        if (button.Entity.AuthoredTween() is not { } pulse)
            return;

        if (!pulses)
            pulse.Rewind();
        else if (!pulse.IsPlaying)
            pulse.Restart();
    }

    /// <param name="chosen">The row's mode, if it is the selected row.</param>
    private void ShowModeButtons(LevelRow row, bool unlocked, bool mastered, ModeButtonRole? chosen)
    {
        foreach (ModeButtonRole role in Enum.GetValues<ModeButtonRole>())
        {
            Button button = row.ButtonOf(role);
            // Must come first, as the next two calls read Interactable. An open level that is not
            // mastered offers Easy Hunt alone; a mastered one offers all three.
            button.Interactable = unlocked && (mastered || role == ModeButtonRole.EasyHunt);
            // A null chosen matches no role, so an unselected row shows no button as clicked.
            ApplyEntryModeVisuals(button, role, selected: role == chosen);
            SyncEntryModeButtonTweens(button, pulses: button.Interactable && role != chosen);
        }
    }

    private void ApplyEntryModeVisuals(Button button, ModeButtonRole role, bool selected)
    {
        if (button.Entity.Get<UiImage>() is not { } image)
        {
            Log.Warning($"LevelsHandler: Mode button '{button.Entity.Name}' must have an Image component on the button root "
                + "for hunt mode sprite swap.");
            return;
        }

        (Sprite? locked, Sprite? clicked, Sprite? unclicked) = SpritesOf(role);
        // Locked wins over selected, and a missing sprite leaves the image as it is.
        image.Sprite = (!button.Interactable ? locked : selected ? clicked : unclicked) ?? image.Sprite;
        // Easy Hunt must be ruled out before the flag is read, because EverPlayedKey would give it
        // the Time Hunt key.
        image.Shines = button.Interactable && role != ModeButtonRole.EasyHunt && !PersistentPrefs.GetFlag(EverPlayedKey(role));
    }

    private void WarnOfMissingSprites()
    {
        // One missing look out of three is enough for the warning.
        foreach (ModeButtonRole role in Enum.GetValues<ModeButtonRole>().Where(role => SpritesOf(role) is not ({ }, { }, { })))
            Log.Warning($"LevelsHandler: Assign Locked/Clicked/Unclicked sprites for {role} mode.");

        if ((singlePathEasySprite, singlePathTimeSprite, singlePathProSprite, singlePathLockedSprite) is not ({ }, { }, { }, { }))
            Log.Warning("LevelsHandler: Assign all four row sprites (Easy, Time, Pro, Locked).");
    }

    private ModeSpriteSet SpritesOf(ModeButtonRole mode) => mode switch
    {
        ModeButtonRole.ProHunt => proModeSprites,
        ModeButtonRole.TimeHunt => timeModeSprites,
        _ => easyModeSprites,
    };

    private Sprite? BackgroundOf(ModeButtonRole mode) => mode switch
    {
        ModeButtonRole.ProHunt => singlePathProSprite,
        ModeButtonRole.TimeHunt => singlePathTimeSprite,
        _ => singlePathEasySprite,
    };

    /// <summary>The three looks of one hunt mode's button.</summary>
    public readonly record struct ModeSpriteSet(Sprite? lockedSprite, Sprite? clickedSprite, Sprite? unclickedSprite);
}
