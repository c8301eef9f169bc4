/*
 * Plays small motion graphs on a rig with one bone and reads the bone's position to learn what the
 * animator did. Slide moves the bone in proportion to its phase, so the distance covered tells how
 * far a state has played, multiplied by its blend weight. Spawn builds the rig, and each test then
 * steers it by triggers, parameters, speeds or Play while the headless game advances time.
 */
using Wildmark.Platform.Animation;

namespace Wildmark.Tests.Platform.Animation;

public sealed class PoseAnimatorTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATriggerPlaysItsStateOnceAndAConditionBlendsIn()
    {
        // The kick and lift links name no From state, while the link back to rest leaves only
        // kick, at its end. Lift ignores its phase and holds the bone one unit up, so the height
        // equals its blend weight.
        PoseAnimator animator = Spawn(new MotionGraph(
            [new("rest", Motion.Still), new("kick", Slide(1f)), new("lift", new Motion(1f, (pose, _) => pose.Move(0, Vector3.Up)))],
            new MotionLink("kick", 0f) { OnTrigger = "Fire" },
            new MotionLink("rest", 0f) { From = "kick", AtEnd = true },
            new MotionLink("lift", 1f) { When = a => a.IsOn("Up") }));

        animator.Trigger("Fire");
        _game.Run(0.5f);
        Assert.Equal(0.5f, animator.Bones[0].LocalPosition.X, 0.05f);
        _game.Run(0.7f);
        // By now 1.2 seconds have passed, more than the one-second kick, and the link back blends
        // over 0 seconds, so nothing of the slide remains.
        Assert.Equal(("rest", Vector3.Zero), (animator.StateName, animator.Bones[0].LocalPosition));

        animator.Set("Up", true);
        _game.Run(0.5f);
        Assert.Equal(0.5f, animator.Bones[0].LocalPosition.Y, 0.08f);
    }

    [Fact]
    public void MotionsMixInStepAtTheProductOfTheSpeeds()
    {
        Motion baked = Slide(3f).Baked(new Pose(1), steps: 4);
        PoseAnimator animator = Spawn(new MotionGraph([new("rest", Motion.Still), new("go", Slide(1f), baked) { MixedBy = "Mix" }]));
        animator.Set("Mix", 0.5f);
        animator.Speed = 0.5f;
        animator.SetSpeedOf("go", 0.6f);

        animator.Play("go", 0f);
        _game.Run(1f);

        // The two speeds multiply to 0.5 * 0.6 = 0.3 of the phase in one second. A mix of 0.5 lies
        // halfway between slides of 1 and 3, which is 2.
        Assert.Equal(0.3f * 2f, animator.Bones[0].LocalPosition.X, 0.03f);
    }

    [Fact]
    public void AStatePlaysOnWhileItIsBlendedOut()
    {
        PoseAnimator animator = Spawn(new MotionGraph([new("go", Slide(1f)), new("rest", Motion.Still)]));
        _game.Run(0.2f);

        animator.Play("rest", 1f);
        _game.Run(0.5f);

        // The slide has reached 0.2 + 0.5 = 0.7 and weighs half by now, giving 0.35. Had it frozen
        // when the blend began, the result would be 0.1.
        Assert.Equal(0.7f * 0.5f, animator.Bones[0].LocalPosition.X, 0.04f);
    }

    /// <summary>
    /// Upper arm and forearm are one unit each, so the hand must bend in to a goal at 1 and stops
    /// at 2 when the goal is at 5.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(5f, 2f)]
    public void AHandReachesItsGoalOrAsFarAsTheArmGoes(float distance, float reached)
    {
        PoseAnimator animator = Spawn(new MotionGraph([new("rest", Motion.Still)]));
        Entity hand = animator.Bones[0].Child("forearm", Vector3.Forward).Child("hand", Vector3.Forward);
        Vector3 direction = new Vector3(1f, 1f, 0.5f).Unit;
        animator.LeftHand = new HandGoal { Hand = hand, Position = direction * distance, PositionWeight = 1f };

        _game.Step();

        Assert.InRange(Vector3.Distance(hand.Position, direction * reached), 0f, 0.01f);
    }

    private static Motion Slide(float distance) => new(1f, (pose, phase) => pose.Move(0, Vector3.Right * distance * phase));

    /// <summary>
    /// The animator comes from a copy of the template, so the bones the tests read must be the
    /// copy's own.
    /// </summary>
    private static PoseAnimator Spawn(MotionGraph graph)
    {
        var template = new Entity("rig");
        template.Add(new PoseAnimator { Graph = graph, Bones = [template.Child("bone")] });
        return template.Copy().Require<PoseAnimator>();
    }
}
