namespace Wildmark.Platform.Tweening;

/// <summary>What a <see cref="Tween"/> does when it reaches its end.</summary>
public enum TweenLoop
{
    Once,
    BackAndForth,
}
