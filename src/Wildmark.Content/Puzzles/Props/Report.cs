using Wildmark.Game.Audio;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Audio;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>The bang with which a cannon ball appears. The audio manager plays it, as the ball is gone long before it dies away.</summary>
internal sealed class Report : Component
{
    public SoundClip? Clip { get; set; }

    protected override void OnCreate()
    {
        if (SettingsManager.SfxEnabled)
            AudioManager.ResolveInstance()?.PlaySFX(Clip);
    }
}
