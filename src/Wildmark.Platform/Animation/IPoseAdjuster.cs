namespace Wildmark.Platform.Animation;

/// <summary>A component beside an animator that changes each pose after the motions are mixed and before the bones take it.</summary>
public interface IPoseAdjuster
{
    /// <param name="pose">The same object every time.</param>
    void Adjust(Pose pose);
}
