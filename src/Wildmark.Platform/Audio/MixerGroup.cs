namespace Wildmark.Platform.Audio;

/// <summary>A volume control that sources are routed through.</summary>
public sealed class MixerGroup
{
    public const float SilentDecibels = -80f;

    private readonly MixerGroup? _parent;

    internal MixerGroup(MixerGroup? parent) => _parent = parent;

    public float Decibels { get; set; }
    public bool Muted { get; set; }

    /// <summary>The factor that this group and those above it apply.</summary>
    public float Gain => Muted || Decibels <= SilentDecibels ? 0f : MathF.Pow(10f, Decibels / 20f) * (_parent?.Gain ?? 1f);
}
