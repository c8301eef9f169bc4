/*
 * Measures how the animals' feet, bodies and wings meet the ground as they walk, turn, sleep, die
 * and fly, from bone and skin positions in a headless game. Each test copies an animal from its
 * rig, with or without a carriage, then either runs frames or shows a state at a fixed phase.
 * Heights read straight after spawning serve as the yardstick, so they must be taken before the
 * animal is posed or moved. The two slip tests record a track of foot positions and judge only the
 * steps that start with the foot down.
 */
using Wildmark.Content.Species;
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Gaits;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Tests.Content.Species;

public sealed class GaitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own game,
    /// which Dispose ends.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public static TheoryData<DinoType> Walkers => [.. Enum.GetValues<DinoType>().Where(kind => kind != DinoType.Pteranodon)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Walkers))]
    public void AFootOnTheGroundStaysPutAtAWalkAndAtARun(DinoType kind)
    {
        _game.FrameSeconds = 1f / 240f;
        SpeciesRecord species = Bestiary.Of(kind);
        PoseAnimator animator = Spawn(kind);
        Entity foot = animator.Bones[Bone.HindRight + 3];
        // The foot counts as planted while it is less than 2 mm above its height in the spawned
        // pose.
        float planted = foot.Position.Y + 0.002f;
        foreach ((float speed, float blend) in new[] { (species.Habits.WalkSpeed, 0f), (species.Habits.RunSpeed, 1f) })
        {
            animator.Set(DinoBrain.SpeedParam, blend);
            // ToArray forces all 1200 steps, 5 s at this frame rate, to run before the first
            // second is dropped. Skip straight after Select could pass over those elements without
            // calling StepForward, and the gait would get no time to settle.
            Vector3[] track = [.. Enumerable.Range(0, 1200).Select(_ => StepForward(speed)).ToArray().Skip(240)];
            float[] slips =
                [.. track.Zip(track.Skip(1)).Where(step => step.First.Y < planted).Select(step => step.Second.Z - step.First.Z)];

            // Of the 960 positions kept, 144 to 720 must find the foot down. Without the lower
            // bound, a foot that hovers could pass on a handful of slips.
            Assert.InRange(slips.Length, track.Length * 0.15f, track.Length * 0.75f);
            // The test itself pushes the body along at this speed, so a foot carried rigidly with
            // it would slip just as fast.
            Assert.InRange(slips.Average(MathF.Abs) / _game.FrameSeconds, 0f, speed * 0.12f);
        }

        Vector3 StepForward(float speed)
        {
            animator.Entity.LocalPosition += Vector3.Forward * speed * _game.FrameSeconds;
            _game.Step();
            return foot.Position;
        }
    }

    [Theory]
    [InlineData(DinoType.Triceratops, false)]
    [InlineData(DinoType.Wolf, true)]
    public void AnAnimalThatTurnsOnTheSpotStepsRound(DinoType kind, bool mirrored)
    {
        const float DegreesPerSecond = 50f;
        PoseAnimator animator = SpawnWithCarriage(kind, mirrored);
        Entity foot = animator.Bones[Bone.ForeRight + 3];
        float planted = foot.Position.Y + 0.002f;
        // The speed of a foot that is swung round rigidly: its distance from the world's origin,
        // which the animal must turn about, times the turning rate in radians. At 1 m, 50 degrees
        // per second gives 0.87 m/s, of which the planted foot may slip 0.31 m/s.
        float dragged = foot.Position.Flat.Length() * DegreesPerSecond * Scalar.DegreesToRadians;

        Vector3[] track = [.. Enumerable.Range(0, 360).Select(_ => TurnOn()).ToArray().Skip(60)];
        float[] slips =
            [.. track.Zip(track.Skip(1)).Where(step => step.First.Y < planted).Select(step => Vector3.Distance(step.First, step.Second))];

        Assert.InRange(slips.Length, track.Length * 0.3f, track.Length * 0.8f);
        Assert.InRange(slips.Average() / _game.FrameSeconds, 0f, dragged * 0.35f);

        Vector3 TurnOn()
        {
            animator.Entity.Turn(Vector3.Up, DegreesPerSecond * _game.FrameSeconds);
            _game.Step();
            return foot.Position;
        }
    }

    [Fact]
    public void FeetOnEitherSideFindTheGroundAcrossASlope()
    {
        // The height depends on x alone while the animal faces along z, so the left and right feet
        // need different heights.
        var slope = new Heightfield(new Vector2(-16f), 2f, 17, 17, (x, _) => x * 0.2f);
        Stage.Spawn("Slope").Add(new WalkArea { Grid = new WalkGrid(slope, slope.Bounds, 1f, _ => true, []) });
        PoseAnimator animator = SpawnWithCarriage(DinoType.Ankylosaurus, mirrored: false);
        Entity[] feet = [animator.Bones[Bone.HindRight + 3], animator.Bones[Bone.HindLeft + 3]];
        float onTheFlat = feet[0].Position.Y;

        _game.Run(0.5f);

        // Each foot is compared with the ground beneath itself, so a body that is merely lifted or
        // lowered as a whole fails.
        Assert.All(feet, foot => Assert.Equal(onTheFlat, foot.Position.Y - slope.Grounded(foot.Position).Y, 0.02f));
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void TheSleepingAndTheDeadLieOnTheGroundNotInIt(DinoType kind)
    {
        PoseAnimator animator = Spawn(kind);
        Entity chest = animator.Bones[Bone.Chest];
        float standing = chest.Position.Y;
        foreach (string state in new[] { Repertoire.Sleep, Repertoire.Die })
        {
            animator.Show(state, 1f);
            // The average of ones and zeros is the share of vertices below the ground, with a
            // margin that grows with the animal: a chest that stands at 1.5 m allows 0.15 m.
            float buried = animator.Entity.GetInChildren<SkinnedVisual>()!.WorldVertices().Average(at => at.Y < standing * -0.1f ? 1f : 0f);
            Assert.True(chest.Position.Y < standing * 0.7f && buried < 0.1f, $"{state}: chest at {chest.Position.Y}, {buried:P0} buried");
        }
    }

    [Fact]
    public void AFlyerSpreadsItsWingsInTheAirAndFoldsThemWhenItLiesDead()
    {
        PoseAnimator animator = Spawn(DinoType.Pteranodon);
        SkinnedVisual skin = animator.Entity.GetInChildren<SkinnedVisual>()!;
        int[] wing = [.. Enumerable.Range(0, skin.Mesh!.Skin.Length).Where(vertex => skin.Mesh.Skin[vertex].Bone1 == Bone.ForeRight + 3)];
        // Arms and trunk are told apart by the order of the bone indices. One bone from ForeRight
        // upwards makes a vertex part of the arms, while the trunk needs both bones at or below
        // Chest.
        int[] arms = [.. Enumerable.Range(0, skin.Mesh.Skin.Length).Where(vertex => Last(vertex) >= Bone.ForeRight)];
        int[] trunk = [.. Enumerable.Range(0, skin.Mesh.Skin.Length).Where(vertex => Last(vertex) <= Bone.Chest)];
        // The two phases of Move lie half a cycle apart, so the wing must stay spread at both.
        foreach ((string state, float phase) in new[] { (Repertoire.Move, 0f), (Repertoire.Move, 0.5f), (Repertoire.Die, 1f) })
        {
            animator.Show(state, phase);
            Vector3 shoulder = animator.Bones[Bone.ForeRight].Position;
            Vector3[] vertices = [.. skin.WorldVertices()];
            float reach = wing.Max(vertex => Vector3.Distance(vertices[vertex], shoulder));
            float buried = vertices.Average(at => at.Y < -0.05f ? 1f : 0f);
            if (state == Repertoire.Die)
            {
                Assert.True(reach < 2.4f && buried < 0.02f, $"dead: the wing reaches {reach:F2} m from the shoulder, {buried:P0} buried");
                float back = trunk.Max(vertex => vertices[vertex].Y), folded = arms.Max(vertex => vertices[vertex].Y);
                Assert.True(folded < back + 0.1f, $"dead: the folded wing stands {folded - back:F2} m above the back");
            }
            else
                Assert.True(reach > 3.5f, $"{state} at {phase}: the wing reaches only {reach:F2} m from the shoulder");
        }

        int Last(int vertex) => Math.Max(skin.Mesh.Skin[vertex].Bone0, skin.Mesh.Skin[vertex].Bone1);
    }

    [Fact]
    public void EachFlagOfTheBrainHoldsItsStateUntilDeathEndsThemAll()
    {
        PoseAnimator animator = Spawn(DinoType.Wolf);
        foreach ((string flag, string state) in new[]
        {
            (DinoBrain.IsIdleParam, Repertoire.Idle),
            (DinoBrain.IsEatingParam, Repertoire.Eat),
            (DinoBrain.IsSleepingParam, Repertoire.Sleep),
            (DinoBrain.IsAttackingParam, Repertoire.Attack),
        })
        {
            Assert.Equal(state, StateAfter(flag, true));
            Assert.Equal(Repertoire.Stand, StateAfter(flag, false));
        }

        // Eating stays switched on here, so Die can only be reached if death overrides a flag that
        // is still set.
        animator.Set(DinoBrain.IsEatingParam, true);
        Assert.Equal(Repertoire.Die, StateAfter(DinoBrain.IsDeadParam, true));

        string StateAfter(string flag, bool value)
        {
            animator.Set(flag, value);
            // The animator gets half a second to change state before its name is read.
            _game.Run(0.5f);
            return animator.StateName;
        }
    }

    private static PoseAnimator SpawnWithCarriage(DinoType kind, bool mirrored)
    {
        var rig = CreatureRig.Build(kind);
        // The carriage goes on the rig's root before the copy is made, so that the copy has one
        // too.
        rig.Root.Add(new Carriage { Skeleton = rig.Skeleton, Driver = rig.Driver, IsMirrored = mirrored });
        return rig.Root.Copy().Require<PoseAnimator>();
    }

    private static PoseAnimator Spawn(DinoType kind) => CreatureRig.Build(kind).Root.Copy().Require<PoseAnimator>();
}
