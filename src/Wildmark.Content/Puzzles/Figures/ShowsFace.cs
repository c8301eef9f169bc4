using Wildmark.Game.PinPull;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Puzzles.Figures;

/// <summary>Turns a figure smoothly after its parent, and a little towards the player, as an actor does on a stage.</summary>
internal sealed class ShowsFace : Component
{
    private const float StandingAside = 38f;
    private const float RunningAside = 60f;
    private const float DegreesPerSecond = 700f;

    private float _aside;

    public PoseAnimator Animator { get; set; } = null!;

    /// <summary>Degrees away from facing the player.</summary>
    private float WantedAside =>
        Entity.Parent!.Forward.X * (Animator.StateName is PuzzleMotions.Run or PuzzleMotions.Death ? RunningAside : StandingAside);

    protected override void OnCreate() => _aside = WantedAside;

    protected override void OnLateFrame()
    {
        _aside = Scalar.MoveTowards(_aside, WantedAside, DegreesPerSecond * Clock.Delta);
        Entity.Angles = Vector3.Up * (180f - _aside);
    }
}
