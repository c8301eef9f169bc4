/*
 * Checks when creatures attack the player, whom they pick, when they give up and how a kill
 * affects others, along with the health glow on the aimed creature. Each test lays a meadow,
 * places creatures at chosen distances, then steps the game and reads brain states. Damage is
 * dealt through the fixture's shooting helper, and most attackers come from one helper that makes
 * them sleep until something rouses them.
 */
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Shooting;
using Wildmark.Game.State;
using Wildmark.Platform.Rendering;
using static Wildmark.Game.Creatures.DinoBrain;

namespace Wildmark.Tests.Game.Creatures;

public sealed class AggressionTests : HuntFixture
{
    public AggressionTests() => Meadow.Lay();

    [Fact]
    public void AnAttackerRunsUpBitesAtItsPaceAndFollowsOnlyWhenThePlayerIsWellClear()
    {
        PersistentPrefs.SetInt(PrefKeys.ProHunt, 1);
        DinoBrain attacker = Attacker(30f, needsSight: true);

        Game.RunUntil(() => attacker.CurrentState == DinoState.Attack, 6f);
        // The first bite of 10 lands within a step of the attack's start, leaving 90.
        Game.Step();
        Assert.Equal(90f, Manager.proHuntPlayerCurrentHealth);
        // Two more bites fit into 2.5 s, taking 90 down to 70.
        Game.Run(2.5f);
        Assert.Equal(70f, Manager.proHuntPlayerCurrentHealth);

        // The noise of a shot must not drive off a creature that is already attacking.
        WeaponFireEvents.RaiseShotFired();
        Player.Position = attacker.Entity.Position - Vector3.Forward * 6.9f;
        Game.Step();
        Assert.Equal(DinoState.Attack, attacker.CurrentState);
        // Moves the player from 6.9 to 7.1 units away, across the distance at which biting turns
        // back into a chase.
        Player.Position -= Vector3.Forward * 0.2f;
        Game.Step();
        Assert.Equal(DinoState.Chase, attacker.CurrentState);
    }

    [Fact]
    public void UnderTheSightRuleOneAttacksAtATimeAndOnlyWhileWatched()
    {
        DinoBrain first = Attacker(34f, needsSight: true);
        DinoBrain second = Attacker(30f, needsSight: true);
        DinoBrain behind = Attacker(-30f, needsSight: true);
        Game.Run(0.3f);
        // The wounded one is nearer than the chaser, 30 units against 34, yet it stays asleep:
        // while one creature chases, a hit does not start a second chase.
        Shoot(second, 10f);
        Assert.Equal([DinoState.Chase, DinoState.Sleep, DinoState.Sleep], new[] { first, second, behind }.Select(x => x.CurrentState));

        // Killing the chaser frees its place, and the next watched creature takes it.
        Shoot(first, 100f);
        Game.Run(0.3f);
        Assert.Equal(DinoState.Chase, second.CurrentState);

        // Turning half round puts the second attacker out of view and the third into it, so the
        // chase changes hands.
        Player.Angles = new Vector3(0f, 180f, 0f);
        Game.Run(0.3f);
        Assert.NotEqual(DinoState.Chase, second.CurrentState);
        Assert.Equal(DinoState.Chase, behind.CurrentState);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 0f)]
    public void AHitFromAfarStartsAChaseThatLastsOnlyWithoutTheSightRule(bool needsSight, float seconds)
    {
        DinoBrain attacker = Attacker(75f, needsSight);
        // Slowed to a walk, the creature is still far away when the chase ends, so the time
        // measured is that of giving up.
        attacker.runSpeed = attacker.walkSpeed;
        Game.Step();

        Shoot(attacker, 10f);
        Assert.Equal(DinoState.Chase, attacker.CurrentState);
        float start = Clock.Time;
        Game.RunUntil(() => attacker.CurrentState == DinoState.Wander);
        Assert.Equal(seconds, Clock.Time - start, 0.05f);
    }

    [Fact]
    public void ADeathAlertsHuntersFurtherOffAndScattersGrazers()
    {
        DinoBrain hunter = Attacker(60f, needsSight: false);
        DinoBrain grazer = Creature(40f, 40f);
        DinoBrain victim = Creature(-40f, 40f);
        Level.dinoList = [hunter.Entity, grazer.Entity, victim.Entity];
        victim.Entity.Require<CharacterDamage>().levelManager = Level;
        Game.Step();
        // At 60 units from the player the hunter sleeps on, so only the death can rouse it. The
        // victim lies about 45 units from the hunter and 80 from the grazer.
        Assert.Equal(DinoState.Sleep, hunter.CurrentState);

        Shoot(victim, 100f);
        Game.Step();
        Assert.Equal((DinoState.Chase, DinoState.Flee), (hunter.CurrentState, grazer.CurrentState));
    }

    [Fact]
    public void OnlyTheCreatureUnderTheCrossHairGlowsAndItShowsItsHealth()
    {
        // Zero speeds keep both creatures where they are placed, so the aim stays true.
        Entity template = Template(new DinoBrain { walkSpeed = 0f, runSpeed = 0f });
        Entity aimedAt = template.Copy(new Vector3(0f, 0f, 30f), Quaternion.Identity);
        Entity other = template.Copy(new Vector3(9f, 0f, 30f), Quaternion.Identity);
        Game.Step();

        Shoot(aimedAt.Require<DinoBrain>(), 60f);
        Eye.LookAt(aimedAt.Position);
        // The aim is read from a cache, which has to be refreshed after the eye turns and before
        // the step that updates the glow.
        PlayerAimRaycastCache.Refresh(Eye.Require<Camera>(), 100f);
        Game.Step();
        Assert.Equal([(1f, 0.4f), (0f, 1f)], new[] { aimedAt, other }.Select(GlowOf));

        // The second 60 exceeds the 40 points left, and a dead creature shows neither glow nor
        // health.
        Shoot(aimedAt.Require<DinoBrain>(), 60f);
        Game.Step();
        Assert.Equal((0f, 0f), GlowOf(aimedAt));
    }

    private static (float, float) GlowOf(Entity creature)
    {
        Material skin = creature.Require<Visual>().Material;
        return (skin.GetNumber(MaterialProperty.UseHealthGlow), skin.GetNumber(MaterialProperty.Health));
    }

    /// <summary>
    /// A sleep chance of 1 makes it fall asleep at its first decision, so a later chase must have a
    /// cause in the test.
    /// </summary>
    private static DinoBrain Attacker(float z, bool needsSight)
    {
        var brain = new DinoBrain { attacksPlayer = true, proximityAggroRequiresPlayerSight = needsSight };
        (brain.attackDamage, brain.sleepChance) = (10f, 1f);
        DinoBrain attacker = Creature(0f, z, brain);
        attacker.Entity.Tag = Tags.Carnivorous;
        return attacker;
    }
}
