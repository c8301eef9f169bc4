/*
 * Runs one bullet shot at a time. StartSequence picks a track that fits the shot and swaps the
 * player's view for a cart riding along with the bullet. OnFrame then watches the distance left
 * and, once it is short enough, moves the view to the struck creature through ChangeCamera and
 * starts Finish. Finish waits, gives the view back through EndSequence and plays the impact. The
 * pending shot in _sequence and the routine in _finishing decide which stage runs, so EndSequence
 * clears both together.
 */
using Wildmark.Game.Audio;
using Wildmark.Game.Creatures;
using Wildmark.Game.Shooting.Player;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Cameras;

namespace Wildmark.Dormant.BulletCamera;

/// <summary>Follows a launched bullet on a rail, cuts to its target in slow motion, and then gives the view back.</summary>
public sealed partial class BulletTimeController : Component
{
    private static BulletTimeController? _instance;

    public Entity canvas = null!;
    public Entity cameraBrain = null!;
    public Entity shootingController = null!;
    public BulletTrackingSetup[] bulletTrackingSetup = [];
    public TargetTrackingSetup[] enemyTrackingSetup = [];
    /// <summary>
    /// Compared with the straight distance left between bullet and target point, not with the
    /// distance flown.
    /// </summary>
    public float distanceToChangeCamera = 5f;

    /// <summary>Seconds of real time.</summary>
    public float finishingCameraDuration = 2f;

    public SoundClip? shootSound;
    public SoundSource audioSource = null!;
    [RuntimeState] public DinoBrain? TargetDinoAI;

    private Sequence? _sequence;
    /// <summary>
    /// Non-null from the camera change until the end of the sequence, which keeps OnFrame from
    /// changing the camera again on later frames.
    /// </summary>
    private Routine? _finishing;
    private Rail? _track;
    private CameraCartController? _cart;

    public static BulletTimeController? Instance => _instance.IfSet();

    /// <summary>Starts the sequence for a bullet that has been launched, if a track suits its distance and is clear.</summary>
    public void StartSequence(
        Bullet bullet, Vector3 targetPos, Entity? impactPrefab, Vector3 impactNormal, SoundClip? impactSfxClip, bool usePitchVariance)
    {
        // A shot still being shown is ended first, since the fields hold the track, cart and
        // routine of one shot only.
        EndSequence();
        float distance = Vector3.Distance(bullet.Entity.Position, targetPos);
        // The first match in array order wins, so order matters where ranges overlap. Both bounds
        // are exclusive: with ranges 10 to 50 and 50 to 100, a shot of exactly 50 gets no
        // sequence.
        BulletTrackingSetup? setup = Array.Find(bulletTrackingSetup, setup => setup.minDistance < distance && distance < setup.maxDistance
            && setup.avaliableTrack.CheckIfPathISClear(bullet.Entity, distance, bullet.Entity.Rotation));
        if (setup is null)
            return;

        _sequence = new Sequence(bullet, targetPos, impactPrefab, impactNormal, impactSfxClip, usePitchVariance);
        // The template's world pose becomes the copy's local pose, so where the template stands
        // serves as its offset from the bullet. For the speed below, a bullet at 100 over a
        // distance of 50 with a track of length 10 gives 100 * 10 / 50 = 20, and both take half a
        // second.
        Entity track = setup.avaliableTrack.path.Entity.Copy(bullet.Entity);
        (track.LocalPosition, track.LocalRotation) = (setup.avaliableTrack.Entity.Position, setup.avaliableTrack.Entity.Rotation);

        // The cart covers the track while the bullet covers the distance.
        Ride(setup, track, bullet.Entity, bullet.GetBulletSpeed() * setup.avaliableTrack.path.Length / distance);
        ShowSequence(true);
        if (shootSound is not null)
            audioSource?.PlayOnce(shootSound);
    }

    public void SetLookLock(bool isLocked)
    {
        // The look script is sought on the first child alone; without children or without the
        // script nothing happens.
        if (shootingController.Children is [var view, ..])
            view.Get<MouseLook1>()?.lockRotation = isLocked;
    }

    protected override void OnCreate()
    {
        // The first instance stays; a later one destroys its own entity.
        if (Instance is null)
            _instance = this;
        else
            Entity.Destroy();
    }

    protected override void OnFrame()
    {
        if (_sequence is { } sequence && _finishing is null
            && Vector3.Distance(sequence.Bullet.Entity.Position, sequence.Target) < distanceToChangeCamera)
        {
            // Runs before Finish starts, and its early returns do not matter to Finish: the shot
            // ends on time even if no creature was hit.
            ChangeCamera(sequence);
            _finishing = StartRoutine(Finish(sequence));
        }
    }

    protected override void OnDisable()
    {
        EndSequence();
        // Repeated here because EndSequence does nothing when no shot is running, while the lock
        // can also be set from outside.
        SetLookLock(false);
    }

    private void ChangeCamera(Sequence sequence)
    {
        RemoveTrackAndCart();
        if (sequence.Bullet.GetHitEnemyTransform() is not { } enemy)
            return;

        Entity bullet = sequence.Bullet.Entity;
        float distance = Vector3.Distance(enemy.Position, sequence.Target);
        TargetTrackingSetup[] clear =
            Array.FindAll(enemyTrackingSetup, setup => setup.avaliableTrack.CheckIfPathISClear(enemy, distance, YawOf(bullet)));
        // At least one set-up must be clear, even for a creature that brings its own track.
        // Without one, neither a new cart nor slow motion starts.
        if (clear.Length == 0)
            return;

        TargetTrackingSetup chosen = Rng.Shared.Pick(clear);
        RailPathController rail = TargetDinoAI.IfSet()?.DollyTrack as RailPathController ?? chosen.avaliableTrack;
        Ride(chosen, rail.path.Entity.Copy(enemy.Position, YawOf(bullet.Root)), enemy, speed: 0f);
        Entity.Get<TimeScaleController>()?.SlowDownTime();

        static Quaternion YawOf(Entity entity) => Rotations.Euler(0f, entity.Angles.Y, 0f);
    }

    private IEnumerable<Wait> Finish(Sequence sequence)
    {
        // Counted in real time, so slow motion does not stretch the wait.
        yield return Wait.RealSeconds(finishingCameraDuration);
        // This stops the very routine that is running. The lines below still execute because no
        // further wait follows; they read the parameter, as _sequence is null by now.
        EndSequence();
        sequence.Impact?.Copy(sequence.Target, Rotations.Facing(sequence.ImpactNormal)).DestroyAfter(Bullet.EffectSeconds);
        if (sequence.ImpactSound is not null)
            AudioManager.ResolveInstance()?.PlaySFXAtPosition(sequence.ImpactSound, sequence.VariesPitch, sequence.Target);
        sequence.Bullet.Entity.Destroy();
    }

    private void Ride(TargetTrackingSetup setup, Entity track, Entity target, float speed)
    {
        _track = track.Require<Rail>();
        // The creature's own cart goes before the one in the set-up, and either is copied so that
        // the template survives RemoveTrackAndCart.
        _cart = (TargetDinoAI.IfSet()?.DollyCart?.Entity ?? setup.avaliableDolly.Entity).Copy().Require<CameraCartController>();
        _cart.InitDolly(_track, target, speed);
    }

    private void ShowSequence(bool shown)
    {
        SetLookLock(shown);
        cameraBrain.Active = shown;
        shootingController.Active = canvas.Active = !shown;
    }

    private void EndSequence()
    {
        // Without this check, an idle call would still switch the view and set the time scale to
        // 1.
        if (_sequence is null)
            return;

        _finishing?.Stop();
        (_sequence, _finishing) = (null, null);
        ShowSequence(false);
        Entity.Get<TimeScaleController>()?.SpeedUpTime();
        RemoveTrackAndCart();
    }

    private void RemoveTrackAndCart()
    {
        _track?.Entity.Destroy();
        _cart?.Entity.Destroy();
    }

    private sealed record Sequence(
        Bullet Bullet, Vector3 Target, Entity? Impact, Vector3 ImpactNormal, SoundClip? ImpactSound, bool VariesPitch);
}
