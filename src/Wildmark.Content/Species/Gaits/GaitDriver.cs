using Wildmark.Game.Creatures;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Species.Gaits;

/// <summary>Ties an animal's steps to the ground that it really covers, so that its feet do not slide.</summary>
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

    /// <summary>Anything faster, in metres a second, is the animal being put somewhere else.</summary>
    private const float FastestSpeed = 60f;

    private Vector3 _lastPosition;

    public PoseAnimator Animator { get; set; } = null!;

    /// <summary>Metres covered by one cycle of the walk.</summary>
    public float WalkStride { get; set; }

    public float RunStride { get; set; }

    protected override void OnEnable() => _lastPosition = Entity.Position;

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0f)
            return;

        float speed = Vector3.Distance(Entity.Position, _lastPosition) / Clock.Delta;
        _lastPosition = Entity.Position;
        if (speed > FastestSpeed)
            return;

        float wanted =
            speed < StandstillSpeed ? 0f : Scalar.Clamp01(speed / (WalkStride * SlowestPace)) + Animator.Value(DinoBrain.SpeedParam);
        float gait = Scalar.MoveTowards(Animator.Value(GaitParam), wanted, GaitChangePerSecond * Clock.Delta);
        float stride = gait < 1f ? WalkStride * MathF.Max(gait, 0.3f) : float.Lerp(WalkStride, RunStride, gait - 1f);
        Animator.Set(GaitParam, gait);
        Animator.Set(PaceParam, speed / stride);
    }
}
