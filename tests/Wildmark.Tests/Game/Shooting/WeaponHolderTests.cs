/*
 * Checks which rifle the holder puts in hand, which stats it gets and how the catalogue is
 * ordered. The holder's child entities stand in the same order as the rifles for sale, and
 * choosing an index leaves one child active. Stats come from the weapon data row of that index,
 * which some tests alter before the rifle is taken up.
 */
using Wildmark.Content.Rifles;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;

namespace Wildmark.Tests.Game.Shooting;

public sealed class WeaponHolderTests : FiringRange
{
    /// <summary>
    /// An index below zero takes up the first rifle, and the shotgun is the one listed here that
    /// hides the scope hint.
    /// </summary>
    [Theory]
    [InlineData(-3, "Ranger", true)]
    [InlineData(2, "M24", true)]
    [InlineData(3, "Mosin", true)]
    [InlineData(4, "M1-10", true)]
    [InlineData(5, "SteyrScout", true)]
    [InlineData(6, Shotgun, false)]
    [InlineData(13, "Colossus", true)]
    public void OneRifleIsInHand(int index, string name, bool hasScope)
    {
        Rig.Holder.btnZoom = Stage.Spawn("Scope Hint");
        Rig.Holder.SetSelectedWeaponAndApply(index);
        // Single fails on two active rifles as well as on none, so the former rifle must have been
        // put away.
        Assert.Equal(name, Assert.Single(Rig.Holder.Entity.Children, rifle => rifle.Active).Name);
        Assert.Equal(hasScope, Rig.Holder.btnZoom.Active);
    }

    [Fact]
    public void AnIndexBeyondTheCatalogueTakesUpItsLastRifle()
    {
        Rig.Holder.SetSelectedWeaponAndApply(Armoury.ForSale.Count);
        Assert.Equal(Armoury.ForSale[^1].Name, Assert.Single(Rig.Holder.Entity.Children, rifle => rifle.Active).Name);
    }

    [Fact]
    public void TheCatalogueSetsTheStatsWithinBounds()
    {
        // Range and accuracy are put out of bounds, -5 and 1.4, and must arrive as 0 and 1, while
        // the damage of 77 passes unchanged. The selection stays 0 because a reward changes the
        // gun without changing the choice.
        var row = Rig.Holder.sniperGunsData!.weaponData[3];
        (row.baseRange, row.baseAccuracy01, row.baseDamage) = (-5f, 1.4f, 77f);
        Rig.Holder.ChangeGunOnReward(3);
        Assert.Equal((0f, 1f, 77f, 0), (Gun.range, Gun.accuracy, Gun.damage, Rig.Holder.selectedWeapons));
    }

    [Fact]
    public void ARifleBeyondTheCatalogueKeepsItsOwnStats()
    {
        int last = Armoury.ForSale.Count - 1;
        // The rifle's entity remains but its row is gone, so nothing may overwrite the damage set
        // below.
        Rig.Holder.sniperGunsData!.weaponData.RemoveAt(last);
        RifleController rifle = RifleController.On(Rig.Holder.Entity.Children[last])!;
        rifle.damage = 7f;
        Rig.Holder.SetSelectedWeaponAndApply(last);
        Assert.Equal((rifle, 7f), (Gun, Gun.damage));
    }

    [Fact]
    public void ABoundCyclingAxisWrapsRoundUntilItIsSuppressed()
    {
        Engine.Host.Get<ControlBindings>().Axes[ControlNames.CycleRifle] = () => RawInput.Wheel;
        // From the first rifle, one notch down wraps to the last and one notch up wraps back. The
        // third scroll is suppressed, otherwise it would leave the starter.
        Game.Scroll(-1f);
        Assert.Equal(Armoury.ForSale[^1].Name, Gun.Entity.Name);
        Game.Scroll(1f);
        Rig.Holder.SetBonusGunCycleSuppressed(true);
        Game.Scroll(1f);
        Assert.Equal(Starter, Gun.Entity.Name);
    }

    [Fact]
    public void ACompanionShowsARifleAndPutsTheHolderAwayOnlyWhenCalled()
    {
        Entity mosin = Rig.Holder.Entity.Children[3];
        ActivateGun actions = Stage.Spawn("Buttons").Add(new ActivateGun { Gun = mosin, GunHolder = Rig.Holder.Entity });
        // A second passes with nothing called, to show that the component does not act by merely
        // being there.
        Game.Run(1f);
        Assert.Equal("Ranger", Assert.Single(Rig.Holder.Entity.Children, rifle => rifle.Active).Name);

        actions.Pickup();
        Assert.True(mosin.IsActiveInScene);

        actions.HideGun();
        Assert.All(Rig.Holder.Entity.Children, rifle => Assert.False(rifle.IsActiveInScene));
    }

    [Fact]
    public void TheStoreSellsEveryTypeAndEachRifleOutgunsTheCheaperOnesOfItsKind()
    {
        Assert.Equal(Enum.GetValues<RifleController.GunType>(), Armoury.ForSale.Select(rifle => rifle.Handling.Type).Distinct().Order());
        // Types from 2 upwards are folded into one kind, which leaves three. Zipping a kind with
        // itself less its first rifle pairs neighbours, A with B and B with C, so strict growth in
        // each pair orders the whole kind.
        var kinds = Armoury.ForSale.GroupBy(rifle => (RifleController.GunType)Math.Min((int)rifle.Handling.Type, 2)).ToList();
        Assert.Equal(3, kinds.Count);
        Assert.All(kinds.SelectMany(kind => kind.Zip(kind.Skip(1))), pair => Assert.True(
            pair.Second.Price > pair.First.Price
            && pair.Second.Damage > pair.First.Damage
            && pair.Second.Range > pair.First.Range
            && pair.Second.Accuracy > pair.First.Accuracy,
            pair.Second.Name));
    }
}
