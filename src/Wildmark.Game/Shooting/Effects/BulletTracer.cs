namespace Wildmark.Game.Shooting.Effects;

/// <summary>Flies to where a shot has hit and shows the impact there. A scoped shot's tracer slows the game while it flies.</summary>
public sealed partial class BulletTracer : Component
{
    private const float Negligible = 0.0001f;
    private const float ShortestPath = 0.01f;
    private const float SlowestSpeed = 0.01f;

    /// <summary>How long after its due arrival the pool takes the tracer back in any case.</summary>
    private const float GraceSeconds = 0.05f;

    /// <summary>Game time, whatever the distance.</summary>
    public float travelDurationSeconds = 0.15f;

    private bool _isFlying;
    private float _moveSpeed;
    private Impact _impact;

    public Vector3 StartPosition { get; private set; }
    public Vector3 TargetPosition { get; private set; }

    /// <summary>Starts a flight with no impact and no slow motion.</summary>
    /// <param name="speed">Counts only when the path has no length.</param>
    public void Initialize(Vector3 startPosition, Vector3 destination, float speed, float tracerMaxDistance)
    {
        Entity.Position = StartPosition = startPosition;
        TargetPosition = startPosition.MovedTowards(destination, MathF.Max(ShortestPath, tracerMaxDistance));
        float length = Vector3.Distance(startPosition, TargetPosition);
        _moveSpeed = length > Negligible ? length / MathF.Max(Negligible, travelDurationSeconds) : MathF.Max(SlowestSpeed, speed);
        (_isFlying, _impact, _slowMo) = (true, default, SlowMoTurn.None);
        ScheduleLatestReturn();
    }

    public void ConfigureImpact(Impact impact) => _impact = impact;

    protected override void OnFrame()
    {
        if (!_isFlying)
            return;

        // The frame in which slow motion begins was measured at full speed, and a long one would use up most of the flight.
        float seconds = Clock.Delta;
        if (TakeSlowMoTurn())
        {
            seconds = Clock.RealDelta * Clock.Scale;
            ScheduleLatestReturn();
        }

        Entity.Position = Entity.Position.MovedTowards(TargetPosition, _moveSpeed * seconds);
        AdvanceEasing();
        if (Vector3.DistanceSquared(Entity.Position, TargetPosition) <= Negligible)
            Arrive();
    }

    /// <summary>A flight that is cut short, by the pool or by the end of the scene, must not keep the game slow.</summary>
    protected override void OnDisable()
    {
        _isFlying = false;
        if (GiveBackSlowMoTurn())
            BeginEasing();
    }

    private void ScheduleLatestReturn() => Entity.Get<PooledGunVfx>()?.ScheduleAutoReturn(travelDurationSeconds + GraceSeconds);

    private void Arrive()
    {
        _impact.Show(TargetPosition);
        if (GiveBackSlowMoTurn() && _activeSlowMoTracers == 0)
            RestoreAtOnce();
        GunVfxPool.Release(Entity);
    }
}
