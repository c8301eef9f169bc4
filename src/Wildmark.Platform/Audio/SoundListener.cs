namespace Wildmark.Platform.Audio;

/// <summary>The ears that placed sounds are heard from. Without one, every sound is heard as if it were at hand.</summary>
public sealed class SoundListener : Component
{
    private static readonly ActiveSet<SoundListener> Running = new();

    internal static SoundListener? Newest => Running.Newest;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
