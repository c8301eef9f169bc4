namespace Wildmark.Game.Creatures;

/// <summary>A hit zone, beside a hull: it scales a rifle's damage and hands it to the creature. No failure reaches the rifle.</summary>
public sealed class LocationDamage : Component
{
    /// <summary>The creature's root, which carries its health.</summary>
    [MayBeUnset] public Entity? parent;

    public float damageMultiplier = 1f;
    public HitLocationType hitLocationType;

    /// <summary>Sends <see cref="ApplyDamage"/> to the creature's <see cref="CharacterDamageZombie"/>.</summary>
    public bool Zombie;

    public enum HitLocationType
    {
        Body,
        Head,
    }

    public HitLocationType LocationType => hitLocationType;
    public CharacterDamage? CharacterDamageComponent => parent.IfSet()?.Get<CharacterDamage>();
    public CharacterDamageZombie? CharacterDamageComponentZombie => parent.IfSet()?.Get<CharacterDamageZombie>();

    public void ApplyDamage(float damage, bool isSlowMoFatalShot = false) =>
        Hurt(Zombie ? CharacterDamageComponentZombie : CharacterDamageComponent, damage, isSlowMoFatalShot);

    /// <summary>The hit of a single-shot rifle, which goes to whichever health the creature has.</summary>
    public void Kill_At_SingleShot(float damage, bool isSlowMoFatalShot = false) =>
        Hurt((CreatureHealth?)CharacterDamageComponent ?? CharacterDamageComponentZombie, damage, isSlowMoFatalShot);

    /// <summary>Whether this much damage here would kill.</summary>
    public bool LastShot(float damage) => CharacterDamageComponent?.hitPoints - damage * damageMultiplier <= 0f;

    private void Hurt(CreatureHealth? health, float damage, bool isSlowMoFatalShot) =>
        health?.ApplyDamage_SingleShot(damage * damageMultiplier, isSlowMoFatalShot);
}
