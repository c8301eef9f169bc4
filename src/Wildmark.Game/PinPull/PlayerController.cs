/*
 * Moves the hero frame by frame and turns what he touches into a win or a loss. While the puzzle
 * is open, OnFrame paces, goes to the target, feels for the ground, and last decides whether
 * pacing starts. TargetController raises Reached to call him over, and raises failed itself when
 * it dies. Touching the target sets Completed and a deadly touch sets failed; GameManagerPinPull
 * polls both flags and clears the one that was raised once its panel is open.
 */
using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.PinPull;

/// <summary>The hero of a puzzle. He goes to the target once it has seen him, and paces to and fro when no pin is left.</summary>
public sealed class PlayerController : Component, ITriggerListener
{
    private const float AirborneAbove = 0.5f;
    private const float GroundedWithin = 0.3f;
    private const float StruckStopSeconds = 0.3f;
    private const float BittenStopSeconds = 0.5f;

    public Entity ConfettiPartical = null!, Explosion = null!;
    public SoundClip? Jump, Plyr_hit;
    public float speed = 3f;
    public bool PingPongMovement;

    /// <summary>The outcome, which the level's controller reads and clears.</summary>
    public bool Completed, failed;

    [RuntimeState]
    public PoseAnimator animator = null!;

    [RuntimeState]
    public TargetController targetController = null!;

    /// <summary>Whether this fall has had its sound.</summary>
    public bool jmp_bool;

    private List<Entity> _pins = [];

    /// <summary>Outlasts the outcome flags, so that he does not set off again behind the result panel.</summary>
    private bool _isOver;

    private SoundSource? AS => Entity.Get<SoundSource>();

    /// <summary>
    /// Reading this has an effect: a read while either flag is up keeps it true from then on.
    /// OnFrame reads it each frame, and so also catches a failure raised by TargetController.
    /// </summary>
    private bool IsOver => _isOver |= Completed || failed;

    public void Stopplayer() => StartRoutine(Entity.Require<PhysicsBody>().FreezeOnLanding());

    public void OnTriggerEntered(Hull other)
    {
        switch (other.Entity.Tag)
        {
            // Only what is ahead turns him: two walls met at once would turn him straight back into them.
            case Tags.Pin or Tags.Platform when PingPongMovement && Vector3.Dot(other.Bounds.Center - Entity.Position, Entity.Forward) > 0f:
                Entity.Face(-Entity.Forward.X);
                break;
            case Tags.Target when !IsOver:
                Celebrate();
                break;
            case Tags.Obstacle or Tags.Bomb:
                Explosion.SetOff(other.Entity.Position);
                other.Entity.Destroy();
                StruckBy(other);
                break;
            case Tags.Fire when !failed:
                StruckBy(other);
                break;
            case Tags.Animal when !AnimalEnemyController.IsFirstDead:
            case Tags.IdleSpider when !failed:
                Die(BittenStopSeconds);
                break;
        }
    }

    protected override void OnCreate()
    {
        animator = Entity.Require<PoseAnimator>();
        targetController = Stage.Find<TargetController>()!;
        _pins = [.. Entity.Root.Tree().Where(entity => entity.Tag == Tags.Pin)];
    }

    protected override void OnFrame()
    {
        if (IsOver)
        {
            PingPongMovement = false;
            Animate(PuzzleMotions.Idle);
            return;
        }

        Pace();
        GoToTarget();
        FeelForGround();
        // A pulled pin counts until it is destroyed, 0.6 seconds after the tap, so the last one
        // slides out before he sets off. With no pins at all the test passes at once.
        PingPongMovement |= !targetController.Reached && !_pins.Exists(static pin => pin.IsSet());
    }

    private void Pace()
    {
        if (PingPongMovement && Pieces.Cast(Entity.Position, Entity.Forward, Layers.PuzzleSight, out Hit hit)
            && hit.Entity.Tag is Tags.Pin or Tags.Platform)
        {
            RunTowards(hit.Point.X);
        }
    }

    private void GoToTarget()
    {
        if (!targetController.Reached || animator.IsOn(PuzzleMotions.Jump))
            return;

        PingPongMovement = false;
        Entity.Face(targetController.Entity.Position.X);
        RunTowards(targetController.Entity.Position.X);
    }

    private void RunTowards(float x)
    {
        Animate(PuzzleMotions.Run);
        Entity.WalkTowards(x, speed);
    }

    private void FeelForGround()
    {
        if (!Pieces.Cast(Entity.Position, -Entity.Up, LayerMask.All, out Hit hit))
            return;

        // Measured from the Position of what lies below, not from the point hit. Between the two
        // limits nothing changes, so the motion does not flicker: at 0.6 Jump goes on, at 0.4 it
        // stays, and at 0.2 Idle returns and the next fall may sound again.
        float height = Entity.Position.Y - hit.Entity.Position.Y;
        if (height > AirborneAbove)
        {
            Animate(PuzzleMotions.Jump);
            if (!jmp_bool)
                AS.PlayEffect(Jump);

            jmp_bool = true;
        }
        else if (height <= GroundedWithin && !animator.IsOn(PuzzleMotions.Run))
        {
            Animate(PuzzleMotions.Idle);
            jmp_bool = false;
        }
    }

    /// <summary>
    /// These three exclude one another. Win and Death are left alone, so the Idle that OnFrame
    /// keeps setting after the end does not clear them.
    /// </summary>
    private void Animate(string motion)
    {
        animator.Set(PuzzleMotions.Idle, motion == PuzzleMotions.Idle);
        animator.Set(PuzzleMotions.Run, motion == PuzzleMotions.Run);
        animator.Set(PuzzleMotions.Jump, motion == PuzzleMotions.Jump);
    }

    private void Celebrate()
    {
        ConfettiPartical.Copy(Entity.Position, Quaternion.Identity);
        (targetController.Reached, PingPongMovement, Completed) = (false, false, true);
        Entity.Angles = Vector3.Up * 180f;
        animator.Set(PuzzleMotions.Win, true);
        targetController.Animate(PuzzleMotions.Win);
    }

    private void StruckBy(Hull hazard)
    {
        // Has to be tested before Die, which raises failed: a hazard that strikes him after the
        // loss keeps its hull.
        if (!failed)
            hazard.Enabled = false;

        Die(StruckStopSeconds);
    }

    private void Die(float stopSeconds)
    {
        (targetController.Reached, failed) = (false, true);
        AS.PlayEffect(Plyr_hit);
        animator.Set(PuzzleMotions.Death, true);
        // FreezeOnLanding takes any vertical speed under 0.5 for a landing, so without the delay a
        // hit at the very start of a fall would freeze him in the air.
        CallAfter(stopSeconds, Stopplayer);
    }
}
