namespace Wildmark.Platform.Tweening;

/// <summary>Carries its entity along authored waypoints in game time, facing the way it goes.</summary>
public sealed class PathTween : Component
{
    private Tween? _tween;

    /// <summary>Positions in the world.</summary>
    public Vector3[] Waypoints { get; set; } = [];

    public float Duration { get; set; } = 10f;

    public Tween Tween => _tween ??= Follow(new SmoothPath(Waypoints));

    private Tween Follow(SmoothPath path) => new(this, Duration, progress => MoveTo(path.At(progress * path.Length)))
    {
        Easing = Ease.Linear,
        InGameTime = true,
    };

    private void MoveTo(Ray place) => (Entity.Position, Entity.Rotation) = (place.Origin, Rotations.Facing(place.Direction));
}
