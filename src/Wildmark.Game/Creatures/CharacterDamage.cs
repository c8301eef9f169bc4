namespace Wildmark.Game.Creatures;

/// <summary>The health of a hunted creature, on its root. A wound makes it flee or turn on the player.</summary>
public sealed class CharacterDamage : CreatureHealth
{
    private const float ShortestBodyStay = 0.01f;
    private const float ZombieVanishDelay = 0.5f;

    /// <summary>Dies in two bursts of <see cref="DestroyEffect"/>, the second of which takes <see cref="DisableObject"/> with it.</summary>
    public bool ZombieAnimal;

    [MayBeUnset] public Entity? DestroyEffect;
    [MayBeUnset] public Entity? DisableObject;

    private float _maxHitPointsCached;
    private float? _nextDestroyDelayOverride;

    private protected override float FullHealth => _maxHitPointsCached;

    /// <summary>Has the body removed after this time in place of the usual one. A negative time changes nothing.</summary>
    public void SetNextBodyDestroyDelayOverride(float seconds)
    {
        if (seconds >= 0f)
            _nextDestroyDelayOverride = MathF.Max(ShortestBodyStay, seconds);
    }

    protected override void OnEnable()
    {
        _maxHitPointsCached = hitPoints;
        RefreshHealthBar();
        base.OnEnable();
    }

    private protected override void OnWounded(float damage) => Brain?.OnDamaged(damage);

    private protected override void DisposeOfBody()
    {
        Entity.DestroyAfter(_nextDestroyDelayOverride ?? bodyStayTime);
        _nextDestroyDelayOverride = null;
        if (ZombieAnimal)
            StartRoutine(Vanish());
    }

    private IEnumerable<Wait> Vanish()
    {
        Burst();
        yield return Wait.Seconds(ZombieVanishDelay);
        DisableObject.IfSet()?.Active = false;
        Burst();
    }

    private void Burst() => DestroyEffect.IfSet()?.Copy(Entity.Position, Quaternion.Identity, Entity);
}
