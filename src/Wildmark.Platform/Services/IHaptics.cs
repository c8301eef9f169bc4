namespace Wildmark.Platform.Services;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>One short buzz.</summary>
    void Vibrate();

    /// <summary>A hard knock; level 1 is its normal strength.</summary>
    void PlayImpact(float level);

    /// <summary>Plays evenly spaced strengths from 0 to 1, each multiplied by the level.</summary>
    void PlayPattern(IReadOnlyList<float> strengths, float level);
}
