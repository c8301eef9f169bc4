namespace Wildmark.Platform.Tweening;

/// <summary>An authored tween of its entity's scale and roll, which the rules can play without knowing what it looks like.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? _tween;

    public float Duration { get; set; } = 0.25f;
    public Easing Easing { get; set; } = Ease.Out;
    public TweenLoop Loop { get; set; }
    public float FromScale { get; set; } = 1f;
    public float ToScale { get; set; } = 1f;

    /// <summary>Degrees about the forward axis by the end.</summary>
    public float Roll { get; set; }

    public bool PlaysOnEnable { get; set; }

    public Tween Tween => _tween ??= new Tween(this, Duration, Show) { Easing = Easing, Loop = Loop };

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Tween.Restart();
    }

    protected override void OnDisable()
    {
        if (PlaysOnEnable)
            Tween.Rewind();
    }

    private void Show(float progress)
    {
        Entity.LocalScale = new Vector3(float.Lerp(FromScale, ToScale, progress));
        if (Roll != 0f)
            Entity.LocalAngles = new Vector3(0f, 0f, Roll * progress);
    }
}
