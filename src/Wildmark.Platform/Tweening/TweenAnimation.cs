namespace Wildmark.Platform.Tweening;

/// <summary>An authored tween of its entity's scale, which the rules can play without knowing what it looks like.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? _tween;

    public float Duration { get; set; } = 0.25f;
    public Easing Easing { get; set; } = Ease.Out;
    public TweenLoop Loop { get; set; }
    public float FromScale { get; set; } = 1f;
    public float ToScale { get; set; } = 1f;

    public Tween Tween => _tween ??= new Tween(this, Duration, Show) { Easing = Easing, Loop = Loop };

    private void Show(float progress) => Entity.LocalScale = new Vector3(float.Lerp(FromScale, ToScale, progress));
}
