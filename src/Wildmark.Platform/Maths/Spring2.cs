/*
 * Springs x and y separately, each with its own velocity, so setting Value moves the point but
 * leaves its speed as it was.
 */
namespace Wildmark.Platform.Maths;

/// <summary>A <see cref="Spring"/> in two dimensions.</summary>
public struct Spring2
{
    private Spring _x;
    private Spring _y;

    public Vector2 Value
    {
        readonly get => new(_x.Value, _y.Value);
        set => (_x.Value, _y.Value) = (value.X, value.Y);
    }

    public Vector2 Follow(Vector2 target, float smoothTime, float seconds) =>
        new(_x.Follow(target.X, smoothTime, seconds), _y.Follow(target.Y, smoothTime, seconds));
}
