using Wildmark.Game.Shooting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Player;

/// <summary>Brings the scope's picture up to the eye and jolts it with each shot. The aim itself does not move.</summary>
internal sealed class ScopeJolt : Component
{
    private const float RiseSeconds = 0.05f;
    private const float SettleSeconds = 0.09f;
    private const float RaisedFrom = 0.3f;
    private const float SwellPerKick = 0.09f;

    /// <summary>The width of the glass over the height of the view: at its widest, as it comes up to the eye, and nearly at rest.</summary>
    private const float WidestGlass = 1.2f, RestingGlass = 0.95f;

    private const float LargestRestingScale = 1.03f;

    private static readonly Vector3 ShiftPerKick = new(5f, -26f, 0f);

    private Spring _raising;
    private Spring _kick;

    public Peephole Peephole { get; set; } = null!;

    protected override void OnEnable()
    {
        (_raising, _kick) = (new Spring { Value = RaisedFrom }, default);
        WeaponFireEvents.ShotFiredWithMultiplier += Jolt;
    }

    protected override void OnDisable() => WeaponFireEvents.ShotFiredWithMultiplier -= Jolt;

    protected override void OnLateFrame()
    {
        Entity.LocalPosition = ShiftPerKick * _kick.Value;
        Entity.LocalScale = new Vector3(1f + _raising.Value + SwellPerKick * _kick.Value);

        // Two widths only, since the renderer makes its picture anew for each.
        Peephole.Aspect = Entity.LocalScale.X > LargestRestingScale ? WidestGlass : RestingGlass;
        _kick.Follow(0f, SettleSeconds, Clock.RealDelta);
        _raising.Follow(0f, RiseSeconds, Clock.RealDelta);
    }

    private void Jolt(float kick) => _kick.Value += kick;
}
