using Wildmark.Game.Creatures;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Species.Gaits;

/// <summary>Ties an animal's steps to the ground that it really covers and to its turns, so that its feet do not slide.</summary>
public sealed class GaitDriver : Component
{
    /// <summary>0 at a standstill, 1 at a full walk and 2 at a full run.</summary>
    public const string GaitParam = "Gait";

    /// <summary>Strides a second.</summary>
    public const string PaceParam = "Pace";

    /// <summary>Strides a second below which the steps grow shorter rather than slower.</summary>
    private const float SlowestPace = 0.3f;

    private const float StandstillSpeed = 0.05f;
    private const float GaitChangePerSecond = 4f;

    /// <summary>Anything faster, in metres or radians a second, is the animal being put somewhere else.</summary>
    private const float FastestSpeed = 60f, FastestTurn = 8f;

    /// <summary>How quickly the measured turning follows the real one, per second. Steering is too jerky to be shown as it is.</summary>
    private const float TurnSettling = 12f;

    private Vector3 _lastPosition;
    private float _lastHeading;

    public PoseAnimator Animator { get; set; } = null!;

    /// <summary>Metres covered by one cycle of the walk.</summary>
    public float WalkStride { get; set; }

    public float RunStride { get; set; }

    /// <summary>Metres of stepping that a turn of one radian takes.</summary>
    public float TurnStride { get; set; }

    /// <summary>Over the ground, in metres of the animal at its usual size a second.</summary>
    public float Speed { get; private set; }

    /// <summary>Radians a second to the right.</summary>
    public float Turning { get; private set; }

    private float SteppingSpeed => float.Hypot(Speed, Turning * TurnStride);

    /// <summary>Where a metre of a straight step takes the foot that stands at a place under the body: in a turn, sideways too.</summary>
    public Vector3 StepAt(Vector3 foot) =>
        Vector3.Forward + new Vector3(Turning * foot.Z, 0f, Speed - Turning * foot.X - SteppingSpeed) / (SteppingSpeed + StandstillSpeed);

    protected override void OnEnable() => (_lastPosition, _lastHeading) = (Entity.Position, Entity.Forward.Yaw);

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0f)
            return;

        Measure();
        float speed = SteppingSpeed;
        float wanted =
            speed < StandstillSpeed ? 0f : Scalar.Clamp01(speed / (WalkStride * SlowestPace)) + Animator.Value(DinoBrain.SpeedParam);
        float gait = Scalar.MoveTowards(Animator.Value(GaitParam), wanted, GaitChangePerSecond * Clock.Delta);
        float stride = gait < 1f ? WalkStride * MathF.Max(gait, 0.3f) : float.Lerp(WalkStride, RunStride, gait - 1f);
        Animator.Set(GaitParam, gait);
        Animator.Set(PaceParam, speed / stride);
    }

    private void Measure()
    {
        (Vector3 position, float heading) = (Entity.Position, Entity.Forward.Yaw);
        float speed = Vector3.Distance(position, _lastPosition) / Clock.Delta;
        float turning = Scalar.AngleBetween(_lastHeading, heading) * Scalar.DegreesToRadians / Clock.Delta;
        (_lastPosition, _lastHeading) = (position, heading);
        if (speed > FastestSpeed || MathF.Abs(turning) > FastestTurn)
            return;

        Speed = speed / Entity.LocalScale.Z;
        Turning = Scalar.Lerp(Turning, turning, TurnSettling * Clock.Delta);
    }
}
