namespace Wildmark.Platform.Audio;

/// <summary>The ears that placed sounds are heard from. Without one, every sound is heard as if it were at hand.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Mixer.Current.Listener = this;

    protected override void OnDisable()
    {
        if (Mixer.Current.Listener == this)
            Mixer.Current.Listener = null;
    }
}
