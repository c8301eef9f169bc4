/*
 * Each late frame adds a share of the parent's turn since the frame before to a spring, lets the
 * spring fall back towards zero, and writes what is left as this entity's local angles.
 */
namespace Wildmark.Content.Player;

/// <summary>Gives the rifle weight: it trails a little behind a turn of the head and then catches up.</summary>
internal sealed class RifleLag : Component
{
    private const float ShareOfTurn = 0.09f;
    private const float MostDegrees = 2.5f;
    private const float CatchUpSeconds = 0.09f;

    private Spring2 _lag;
    private Vector3? _lastLook;

    /// <summary>
    /// With no last look, the first frame after enabling measures no turn instead of a jump.
    /// </summary>
    protected override void OnDisable() => (_lag, _lastLook) = (default, null);

    protected override void OnLateFrame()
    {
        Vector3 look = Entity.Parent!.Forward;
        Vector3 last = _lastLook ?? look;
        var behind = new Vector2(last.Pitch - look.Pitch, Scalar.AngleBetween(look.Yaw, last.Yaw));
        _lag.Value = Vector2.Clamp(_lag.Value + behind * ShareOfTurn, new Vector2(-MostDegrees), new Vector2(MostDegrees));
        Vector2 lag = _lag.Follow(Vector2.Zero, CatchUpSeconds, Clock.RealDelta);
        (Entity.LocalAngles, _lastLook) = (new Vector3(lag.X, lag.Y, -lag.Y), look);
    }
}
