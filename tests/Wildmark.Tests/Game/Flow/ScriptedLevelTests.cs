/*
 * Checks that an escape zone ends the level on the first escape beyond the allowance, whether that
 * is the zone's own or the shared one.
 */
using Wildmark.Game.Flow;
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Game.Flow;

/// <summary>Escape zones, which no level of the track uses.</summary>
public sealed class ScriptedLevelTests : HuntFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEscapeAfterTheLastOneAllowedEndsTheLevel(bool shared)
    {
        Stage.Spawn("Allowance").Add(new CombineEscapeCount { tEscapedCount = 2 });
        TriggerGameOver zone = Stage.Spawn("Zone").Add(new TriggerGameOver { noOfChances = shared ? 0 : 2, combineCountLevel = shared });
        // The player walking into the zone must not use up a chance.
        zone.OnTriggerEntered(Player.Add<SphereHull>());

        for (int escapes = 0; escapes < 3; escapes++)
        {
            Assert.False(Manager.once);
            Hull body = Creature(0f, 30f).Entity.GetInChildren<Hull>()!;
            zone.OnTriggerEntered(body);
            // A creature entering twice counts once; otherwise the second creature would already
            // end the level.
            zone.OnTriggerEntered(body);
            Game.Step();
            Assert.False(body.Entity.IsActiveInScene);
        }

        Assert.True(Manager.once);
    }
}
