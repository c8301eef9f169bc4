/*
 * Checks how damage to a body zone reaches a creature's hit points, its health bar and its death.
 * Shots go through a zone, which scales them or sends them to a separate zombie health. The death
 * test follows a body from the killing shot to its removal, in game time.
 */
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.Flow.Radar;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Creatures;

public sealed class HealthTests : HuntFixture
{
    /// <summary>
    /// Creatures start with 100 points. Damage of 60 doubled is 120, which stops at 0 and not at
    /// -20; exactly 100 kills; and -50 heals to 150 while the bar stays at its full 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 60f, 40f, 0.4f)]
    [InlineData(2f, 60f, 0f, 0f)]
    [InlineData(1f, 100f, 0f, 0f)]
    [InlineData(1f, -50f, 150f, 1f)]
    public void AZoneScalesTheDamageAndTheBarFollows(float multiplier, float damage, float left, float bar)
    {
        Entity creature = Creature(0f, 30f).Entity;
        CharacterDamage health = creature.Require<CharacterDamage>();
        health.healthBar = new UiImage();
        LocationDamage zone = creature.GetInChildren<LocationDamage>()!;
        zone.damageMultiplier = multiplier;

        // Asked before the damage is dealt, because it foretells whether this very shot would
        // kill.
        Assert.Equal(left == 0f, zone.LastShot(damage));
        zone.Kill_At_SingleShot(damage);
        Assert.Equal((left, bar, left == 0f), (health.hitPoints, health.healthBar.Amount, health.die));
    }

    /// <summary>
    /// An override of -1 leaves the usual 10 s before removal, and 2 shortens it to 2 s.
    /// </summary>
    [Theory]
    [InlineData(-1f, 10f)]
    [InlineData(2f, 2f)]
    public void ADeathIsCountedOnceEvenWithoutItsSoundAndTheBodyLiesStillUntilItIsRemoved(float delayOverride, float stay)
    {
        Meadow.Lay();
        DinoBrain brain = Creature(0f, 30f);
        Entity body = brain.Entity;
        CharacterDamage health = body.Require<CharacterDamage>();
        (health.dieSound, health.ZombieAnimal) = (new SoundClip("cry", 1f, frames => [new float[frames]]), true);
        health.SetNextBodyDestroyDelayOverride(delayOverride);
        Game.Step();
        Shoot(brain, 50f);
        Game.Run(1f);

        Shoot(brain, 50f);
        // The shot before this one used up the last 50 points; this one hits a dead body and must
        // not raise the count to 2.
        Shoot(brain, 50f);
        Vector3 place = body.Position;
        // Stops 0.1 s short of the removal, and the 0.2 s run below then passes it.
        Game.Run(stay - 0.1f);
        Assert.Equal((1, place, DinoBrain.DinoState.Dead), (DinoCountScript.dinoCount, body.Position, brain.CurrentState));
        Assert.True(body.Require<PoseAnimator>().IsOn("isDead"));
        Assert.False(body.Require<MapMarker>().isActive);
        Game.Run(0.2f);
        Assert.False(body.IsSet());
    }

    [Fact]
    public void AZombieZoneHurtsTheZombieHealthExceptWithASingleShotRifle()
    {
        Entity creature = Creature(0f, 30f).Entity;
        CharacterDamageZombie zombie = creature.Add<CharacterDamageZombie>();
        LocationDamage zone = creature.GetInChildren<LocationDamage>()!;
        zone.Zombie = true;

        zone.ApplyDamage(10f);
        // The plain damage of 10 took the zombie health to 90, but a single shot goes to the
        // ordinary health and takes it to 70.
        zone.Kill_At_SingleShot(30f);
        zone.parent = null;
        // A zone without a parent ignores damage, so this 5 shows up in neither total.
        zone.ApplyDamage(5f);
        Assert.Equal((90f, 70f), (zombie.hitPoints, creature.Require<CharacterDamage>().hitPoints));
    }
}
