/*
 * Checks that the bestiary and the enum of kinds match one to one and in the same order, and that
 * KeyByKind refuses a set with a gap or a duplicate.
 */
using Wildmark.Content.Species;
using Wildmark.Game.Creatures;

namespace Wildmark.Tests.Content.Species;

public sealed class BestiaryTests
{
    [Fact]
    public void EveryKindHasItsOwnRecordInTheOrderOfTheKinds()
    {
        InstantiateDinos.DinoType[] kinds = Enum.GetValues<InstantiateDinos.DinoType>();
        Assert.Equal(kinds, Bestiary.All.Select(species => species.Kind));
        // Looking a kind up must lead to its own record, not to a neighbour's.
        Assert.All(kinds, kind => Assert.Equal(kind, Bestiary.Of(kind).Kind));
    }

    [Fact]
    public void AKindWithoutARecordOrWithTwoIsNamed()
    {
        SpeciesRecord[] all = [.. Bestiary.All];
        SpeciesRecord[] withoutWolf = [.. all.Where(species => species.Kind != InstantiateDinos.DinoType.Wolf)];

        Assert.Contains("no record of Wolf", Assert.Throws<InvalidOperationException>(() => Bestiary.KeyByKind(withoutWolf)).Message);
        // The complete set plus a second Lion leaves the duplicate as the only fault.
        Assert.Contains("two records of Lion", Assert.Throws<InvalidOperationException>(() => Bestiary.KeyByKind([.. all, Bestiary.Of(InstantiateDinos.DinoType.Lion)])).Message);
        // Records handed over backwards come out in the order of the kinds, so callers need not
        // sort them.
        Assert.Equal(all, Bestiary.KeyByKind(all.Reverse()));
    }
}
