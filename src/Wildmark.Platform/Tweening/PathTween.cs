namespace Wildmark.Platform.Tweening;

/// <summary>Carries its entity along authored waypoints in game time, facing the way it goes.</summary>
public sealed class PathTween : Component
{
    private Tween? _tween;

    /// <summary>Positions in the world.</summary>
    public Vector3[] Waypoints { get; set; } = [];

    public float Duration { get; set; } = 10f;
    public TweenLoop Loop { get; set; }
    public bool PlaysOnStart { get; set; }

    public Tween Tween => _tween ??= Follow(new SmoothPath(Waypoints));

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Tween.Play();
    }

    private Tween Follow(SmoothPath path) => new(this, Duration, progress => MoveTo(path.At(progress * path.Length)))
    {
        Easing = Ease.Linear,
        Loop = Loop,
        InGameTime = true,
    };

    private void MoveTo(Ray place) => (Entity.Position, Entity.Rotation) = (place.Origin, Rotations.Facing(place.Direction));
}
