using Wildmark.Content.Species.Bodies;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;

namespace Wildmark.Content.Species.Gaits;

/// <summary>
/// Fits the baked motions to the moment: the body curves and leans into turns and flinches from wounds, and each foot finds the
/// ground under it.
/// </summary>
public sealed class Carriage : Component, IPoseAdjuster
{
    private const float Gravity = 9.81f;
    private const float SteepestLean = 14f;
    private const float SteepestBank = 38f;
    private const float FlinchSeconds = 0.55f;

    /// <summary>The most that a foot reaches up or down for the ground, in hip heights.</summary>
    private const float HighestStep = 0.25f;

    /// <summary>How quickly the front of the body, its lean and its tail follow a turn, per second.</summary>
    private const float FrontSettling = 7f, LeanSettling = 5f, TailSettling = 2.5f;

    private Posture? _posture;
    private CharacterDamage? _health;
    private float _hitPoints;
    private float _woundedAt = float.NegativeInfinity;
    private float _curve;
    private float _tailCurve;
    private float _lean;

    public Skeleton Skeleton { get; set; } = null!;
    public GaitDriver Driver { get; set; } = null!;

    /// <summary>Whether it does everything the other way round: leads with the other foot, and falls on its other side.</summary>
    public bool IsMirrored { get; set; }

    private float Enlargement => Skeleton.Anatomy.Enlargement;

    public void Adjust(Pose pose)
    {
        Posture posture = _posture ??= new Posture(Skeleton, pose);
        if (IsMirrored)
            posture.Mirror();

        int[] legs = Skeleton.Anatomy.Flies ? [] : posture.Legs;
        Span<Foothold> footholds = stackalloc Foothold[legs.Length];
        for (int i = 0; i < legs.Length; i++)
            footholds[i] = posture.FootholdOf(legs[i]);

        Heightfield? ground = WalkArea.ActiveGrid?.Ground;
        Curve(posture);
        Lean(posture, ground);
        Flinch(posture);
        for (int i = 0; i < legs.Length; i++)
            Step(posture, legs[i], footholds[i], ground);
    }

    protected override void OnStart()
    {
        _health = Entity.Get<CharacterDamage>();
        _hitPoints = _health?.hitPoints ?? 0f;
    }

    /// <summary>The head leads into a turn and the tail follows late. At speed the same turning is a wider curve.</summary>
    private void Curve(Posture posture)
    {
        float reach = Driver.WalkStride;
        float wanted = MathF.Tanh(Driver.Turning * reach / (Driver.Speed + reach * 0.4f));
        _curve = Scalar.Lerp(_curve, wanted, FrontSettling * Clock.Delta);
        _tailCurve = Scalar.Lerp(_tailCurve, wanted, TailSettling * Clock.Delta);
        posture.BendBack(0f, _curve * 18f);
        posture.BendNeck(0f, _curve * 24f);
        posture.BendTail(_tailCurve * -42f);
    }

    /// <summary>A runner or a flyer leans into its turn. An animal that lies down lies as the slope does.</summary>
    private void Lean(Posture posture, Heightfield? ground)
    {
        float steepest = Skeleton.Anatomy.Flies ? SteepestBank : SteepestLean;
        float wanted = -steepest * MathF.Tanh(Driver.Speed * Driver.Turning / Gravity * Scalar.RadiansToDegrees / SteepestBank);
        if (ground is not null && Driver.Animator.StateName is Repertoire.Sleep or Repertoire.Die)
            wanted = (ground.Grounded(Entity.Position - Entity.Right) - ground.Grounded(Entity.Position + Entity.Right)).Pitch;

        _lean = Scalar.Lerp(_lean, wanted, LeanSettling * Clock.Delta);
        posture.Lean(_lean);
    }

    private void Flinch(Posture posture)
    {
        if (_health is { die: false } && _health.hitPoints < _hitPoints)
            (_hitPoints, _woundedAt) = (_health.hitPoints, Clock.Time);
        if (Clock.Time < _woundedAt + FlinchSeconds)
            Struggles.Flinch(posture, (Clock.Time - _woundedAt) / FlinchSeconds);
    }

    /// <summary>Bends a straight step to the turn, and lifts or lowers it by as much as the ground differs from the root's plane.</summary>
    private void Step(Posture posture, int leg, in Foothold hold, Heightfield? ground)
    {
        Vector3 rest = posture.RestOf(leg + 3);
        Vector3 ball = hold.Ankle + (rest - posture.RestOf(leg + 2)).Rotated(hold.Foot);
        Vector3 shift = (Driver.StepAt(rest * Enlargement) - Vector3.Forward) * (ball.Z - rest.Z);
        if (ground is not null)
        {
            Vector3 sole = Entity.ToWorld((ball + shift).Flat * Enlargement);
            float rise = (ground.HeightAt(sole.X, sole.Z) - sole.Y) / (Enlargement * Entity.LocalScale.Y);
            shift.Y = Math.Clamp(rise / posture.Height, -HighestStep, HighestStep) * posture.Height;
        }

        posture.Plant(leg, hold with { Ankle = hold.Ankle + shift });
    }
}
