/*
 * Steps a level from a first to a second wave by comparing the shared kill count in
 * DinoCountScript with two thresholds. Begin sets up the jeep, AfterFrame releases a wave and
 * moves interMission on, and DriveOn then sends the jeep to its next halt. DiscountEscapedCreature
 * lowers the same thresholds that AfterFrame reads, so both must keep to the same idea of which
 * wave is next.
 */
using Wildmark.Dormant.Safari;
using Wildmark.Game.Flow;
using Wildmark.Platform.Navigation;

namespace Wildmark.Dormant.Missions;

/// <summary>Releases a level's creatures in waves, on foot or from a jeep, as the kills reach set counts.</summary>
public sealed class CreatureWaves : IScriptedLevelRule
{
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
    public Entity? firstWaveCollider;
    public Entity? SecondWaveCollider;
    public JeepAi? jeepAiRef;
    public bool jeepLoopPath;
    public bool alterJeepSpeed;
    public float speedValue;
    public playertoRotateAgain? playertoRotateAgainRef;

    public enum InterMission
    {
        First,
        Second,
        Finished,
    }

    public bool DecidesTheEnd => false;

    public void Begin(DinoCountScript counter)
    {
        if (jeepLoopPath)
            jeepAiRef.IfSet()?.dontStop = true;
        if (alterJeepSpeed)
            jeepAiRef.IfSet()?.Entity.Get<PathAgent>()?.Speed = speedValue;
    }

    public void Frame(DinoCountScript counter)
    {
    }

    /// <summary>
    /// Handles at most one wave per call, so with equal thresholds the second wave comes out on the
    /// call after the first. Moving interMission on is what keeps a wave from being released again
    /// while the count stands still.
    /// </summary>
    public void AfterFrame(DinoCountScript counter)
    {
        int kills = DinoCountScript.dinoCount;
        if (interMission == InterMission.First && kills == dinosUntil1stWave)
        {
            Release(firstWave);
            interMission = butSingleWave ? InterMission.Finished : InterMission.Second;
            if (isSafari)
                playertoRotateAgainRef.IfSet()?.Now = true;
            DriveOn(firstWaveCollider, firstWaveIsJeepStatic, haltPoint1stWave);
        }
        else if (interMission == InterMission.Second && kills == dinosUntil2ndWave)
        {
            Release(secondWave);
            interMission = InterMission.Finished;
            DriveOn(SecondWaveCollider, secondWaveIsJeepStatic, haltPoint2ndWave);
        }
    }

    /// <summary>
    /// An escaped creature can no longer be killed, so the thresholds still ahead drop by one. With
    /// thresholds 3 and 7, an escape at 1 kill gives 2 and 6; an escape at 4 kills gives 3 and 6,
    /// or no change if there is a single wave.
    /// </summary>
    public void DiscountEscapedCreature()
    {
        bool beforeFirstWave = DinoCountScript.dinoCount < dinosUntil1stWave;
        if (beforeFirstWave)
            dinosUntil1stWave--;
        if (beforeFirstWave || !butSingleWave)
            dinosUntil2ndWave--;
    }

    private static void Release(Entity[] wave)
    {
        foreach (Entity member in wave)
            member.Show();
    }

    private void DriveOn(Entity? waveCollider, bool jeepStays, int haltPoint)
    {
        if (!isSafari || jeepLoopPath)
            return;

        // For the second wave the two colliders differ, so the first is hidden before the second
        // is shown.
        firstWaveCollider.Show(waveCollider == firstWaveCollider);
        waveCollider.Show();
        if (!jeepStays && jeepAiRef.IsSet())
            (jeepAiRef.continueAgain, jeepAiRef.stoppingPoint) = (true, haltPoint);
    }
}
