/*
 * Puts the menu's panels, fade screen and listener volume into their starting state, then lets the
 * menu's panel switching turn the live backdrop on and off.
 */
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

/// <summary>Switches the menu's live backdrop, which a low-end device replaces with a flat picture.</summary>
public sealed class DelayScene : Component
{
    public Entity allPanels = null!;
    public Entity environment = null!;
    public UiImage backGroundImage = null!;

    [MayBeUnset]
    public Entity? fadeScreen;

    public void Activate_Environment(bool status)
    {
        // On a low-end device the call is ignored, so the environment keeps the state it already
        // had.
        if (!PersistentPrefs.GetFlag(PrefKeys.LowEndDevice))
            environment.Active = status;
    }

    protected override void OnCreate()
    {
        backGroundImage.Enabled |= PersistentPrefs.GetFlag(PrefKeys.LowEndDevice);
        Activate_Environment(false);
        allPanels.Active = true;
        fadeScreen?.Active = false;
        Mixer.Current.ListenerVolume = 1f;
    }
}
