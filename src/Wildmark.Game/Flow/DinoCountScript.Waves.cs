/*
 * Holds back two waves of creatures and shows each when the kill count equals its threshold, with
 * interMission stepping from First through Second to Finished so that a released wave is passed
 * over afterwards. In safari levels a release also switches the wave colliders and sends the jeep
 * on to its next halt, unless the jeep loops its path.
 */
using Wildmark.Game.Dormant.Safari;
using Wildmark.Platform.Navigation;

namespace Wildmark.Game.Flow;

// Levels that release their creatures in waves, on foot or from a jeep. The levels of the track use none of this.
public sealed partial class DinoCountScript
{
    public bool isMultiMission;
    public bool butSingleWave;
    public Entity[] firstWave = [];
    public Entity[] secondWave = [];
    public int dinosUntil1stWave;
    public int dinosUntil2ndWave;
    public InterMission interMission;
    public bool isSafari;
    public int haltPoint1stWave;
    public int haltPoint2ndWave;
    public bool firstWaveIsJeepStatic;
    public bool secondWaveIsJeepStatic;
    [MayBeUnset] public Entity? firstWaveCollider;
    [MayBeUnset] public Entity? SecondWaveCollider;
    [MayBeUnset] public JeepAi? jeepAiRef;
    public bool jeepLoopPath;
    public bool alterJeepSpeed;
    public float speedValue;
    [MayBeUnset] public playertoRotateAgain? playertoRotateAgainRef;

    public enum InterMission
    {
        First,
        Second,
        Finished,
    }

    /// <summary>An escaped creature no longer has to be killed to reach the next wave.</summary>
    public void DiscountEscapedCreature()
    {
        // Taken before either threshold changes, as both steps below depend on it. With 2 kills
        // and a first threshold of 3, an escape lowers it to 2, which ReleaseWaves then matches;
        // the strict comparison keeps it from dropping below the kills.
        bool beforeFirstWave = dinoCount < dinosUntil1stWave;
        if (beforeFirstWave)
            dinosUntil1stWave--;
        // Both thresholds count kills from the start of the level, so an escape before the first
        // wave lowers the second one too.
        if (beforeFirstWave || !butSingleWave)
            dinosUntil2ndWave--;
    }

    private static void Release(Entity[] wave)
    {
        foreach (Entity member in wave)
            member.Show();
    }

    private void SetUpJeep()
    {
        if (jeepLoopPath)
            jeepAiRef.IfSet()?.dontStop = true;
        if (alterJeepSpeed)
            jeepAiRef.IfSet()?.Entity.Get<PathAgent>()?.Speed = speedValue;
    }

    private void ReleaseWaves()
    {
        if (interMission == InterMission.First && dinoCount == dinosUntil1stWave)
        {
            Release(firstWave);
            // With a single wave the state skips Second, so the second threshold is never tested.
            interMission = butSingleWave ? InterMission.Finished : InterMission.Second;
            if (isSafari)
                playertoRotateAgainRef.IfSet()?.Now = true;
            DriveOn(firstWaveCollider, firstWaveIsJeepStatic, haltPoint1stWave);
        }
        else if (interMission == InterMission.Second && dinoCount == dinosUntil2ndWave)
        {
            Release(secondWave);
            interMission = InterMission.Finished;
            DriveOn(SecondWaveCollider, secondWaveIsJeepStatic, haltPoint2ndWave);
        }
    }

    private void DriveOn(Entity? waveCollider, bool jeepStays, int haltPoint)
    {
        if (!isSafari || jeepLoopPath)
            return;

        // For the first wave the comparison holds and its collider is shown; for the second it
        // normally fails, which puts the first collider away before the second appears.
        firstWaveCollider.Show(waveCollider == firstWaveCollider);
        waveCollider.Show();
        // A jeep marked as static for this wave gets no new halt point and is not told to
        // continue.
        if (!jeepStays && jeepAiRef.IsSet())
            (jeepAiRef.continueAgain, jeepAiRef.stoppingPoint) = (true, haltPoint);
    }
}
