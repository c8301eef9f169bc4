using Wildmark.Game.Creatures;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Shooting.Rifles;

/// <summary>The aim assist's hold on one creature. It sticks to the largest part of the body until the player picks another.</summary>
internal sealed class AimLock
{
    private const string SpineName = "spine4";

    private readonly Hull _firstHit;
    private readonly Entity? _spine;
    private readonly List<Visual> _visuals;
    private Hull _stickyPart;
    private Vector3 _stickyLocalPoint;

    public AimLock(Hit hit)
    {
        Target = CreatureOf(hit.Entity);
        _firstHit = hit.Hull;
        _spine = Target.Tree().FirstOrDefault(part => part.Name.Equals(SpineName, StringComparison.OrdinalIgnoreCase));
        _visuals = Target.GetAllInChildren<Visual>();

        Hull? largest = Target.GetAllInChildren<Hull>(includeInactive: true)
            .Where(hull => hull.Enabled && hull.Entity.Tag == Tags.Flesh)
            .MaxBy(hull => hull.Bounds.Size.X * hull.Bounds.Size.Y * hull.Bounds.Size.Z);
        _stickyPart = largest ?? hit.Hull;
        _stickyLocalPoint = _stickyPart.Entity.ToLocal(largest?.Bounds.Center ?? hit.Point);
    }

    public Entity Target { get; }

    public bool IsDead => Target.IsSet() && IsDeadCreature(Target);

    public Vector3? StickyPoint => _stickyPart.Entity.IsActiveInScene ? _stickyPart.Entity.ToWorld(_stickyLocalPoint) : null;

    private Vector3 Centre
    {
        get
        {
            Box bounds = _visuals.Count > 0 ? _visuals[0].Bounds : _firstHit.Bounds;
            for (int i = 1; i < _visuals.Count; i++)
                bounds = bounds.Including(_visuals[i].Bounds.Min).Including(_visuals[i].Bounds.Max);
            return bounds.Center;
        }
    }

    public static bool IsLivingFlesh(Entity part) => part.Tag == Tags.Flesh && !IsDeadCreature(CreatureOf(part));

    public bool IsWithin(Vector3 eye, float distance) => Target.IsActiveInScene && Vector3.Distance(eye, Centre) <= distance;

    /// <summary>Where to look: the sticky part while the creature is straight ahead, and its spine while it is hidden or aside.</summary>
    public Vector3 AimPoint(Hit? fleshAhead, bool isPlayerAiming)
    {
        if (fleshAhead is not { } hit || CreatureOf(hit.Entity) != Target)
            return _spine?.Position ?? Centre;

        if (isPlayerAiming && hit.Hull != _stickyPart)
            (_stickyPart, _stickyLocalPoint) = (hit.Hull, hit.Entity.ToLocal(hit.Point));
        return StickyPoint ?? Centre;
    }

    /// <summary>Goes by the health rather than the hierarchy's root, so that creatures may be grouped under one parent.</summary>
    private static Entity CreatureOf(Entity part) => part.GetInParents<CharacterDamage>()?.Entity ?? part.Root;

    private static bool IsDeadCreature(Entity creature) =>
        creature.GetInChildren<CharacterDamage>(includeInactive: true) is { die: true } or { hitPoints: <= 0f };
}
