/*
 * Checks the rifle scope: opening and zooming it, mouse speed under zoom, the range finder, the
 * rewarded scope and the aim assist. Tests open it with ToggleScope, turn the wheel and then run
 * 0.6 seconds so that the zoom has settled before they read the camera. Aim is measured through
 * the main camera, either along its central ray or by projecting a point back into the picture.
 */
using Wildmark.Game.Shooting.Rifles;

namespace Wildmark.Tests.Game.Shooting;

public sealed class ScopeTests : FiringRange
{
    /// <summary>
    /// The point (0.5, 0.5) is the middle of the picture, so this is where the rifle's view is
    /// aimed at the moment of the call.
    /// </summary>
    private Ray LineOfSight => Rig.Camera.View.RayThrough(new Vector2(0.5f));

    [Fact]
    public void TheScopeOpensWideAndTheWheelZoomsItAndTurnsItsRing()
    {
        Gun1 gun = Gun;
        Entity ring = gun.crossHairZoom!.Find("Ring")!;
        ToggleScope();
        Assert.Equal((true, false, false), (gun.crossHairZoom.Active, gun.crossHair!.Active, gun.gunCamera!.Enabled));
        Assert.Equal(60f, Rig.Camera.FieldOfView);
        Assert.Equal(180f, ring.LocalAngles.Z, tolerance: 0.1f);

        Game.Scroll(10f);
        Game.Run(0.6f);
        // Gun is compared with the rifle from the start because the wheel must zoom here and not
        // change weapons. The ring has turned from 180 degrees to 0 at the narrowest view.
        Assert.Equal((gun, gun.scopedMinFov, 0f), (Gun, Rig.Camera.FieldOfView, ring.LocalAngles.Z));

        ToggleScope();
        // With the scope closed, the wheel must leave the view at its normal 60 degrees.
        Game.Scroll(1f);
        Game.Run(0.3f);
        Assert.Equal((60f, true, true), (Rig.Camera.FieldOfView, gun.crossHair.Active, gun.gunCamera.Enabled));
    }

    [Fact]
    public void AtFullZoomOneCountOfTheMouseIsAFewCentimetresAtEightyMetres()
    {
        ToggleScope();
        Game.Scroll(10f);
        Game.Run(0.6f);
        Game.MoveMouse(Vector2.UnitX);
        // The aim starts at X = 0, so the X of the point 80 metres out is the sideways step of one
        // count: 1 to 4 centimetres.
        Assert.InRange(LineOfSight.At(80f).X, 0.01f, 0.04f);
    }

    [Theory]
    [InlineData(Starter, 0f)]
    [InlineData(Starter, 2f)]
    [InlineData("Colossus", 4f)]
    public void TheMouseMovesThePictureAsFarAtAnyZoom(string rifle, float notches)
    {
        Equip(rifle);
        float unscoped = PictureShift();
        ToggleScope();
        Game.Scroll(notches);
        Game.Run(0.6f);
        // Equal shifts give a ratio of 1. A turn that ignored the zoom would move the magnified
        // picture much further for the same 40 counts.
        Assert.Equal(1f, PictureShift() / unscoped, tolerance: 0.02f);

        float PictureShift()
        {
            // Remembers what is in the middle, turns the view, and returns how far that point has
            // moved as a share of the picture's width.
            Vector3 landmark = LineOfSight.At(80f);
            Game.MoveMouse(new Vector2(40f, 0f));
            return 0.5f - Rig.Camera.Project(landmark).X;
        }
    }

    /// <summary>
    /// The dummy at -10 stands behind the shooter, so there is no distance to show and the colour
    /// is the one for out of range.
    /// </summary>
    [Theory]
    [InlineData(79.9f, "79.9 m", true)]
    [InlineData(95f, "95.0 m", false)]
    [InlineData(-10f, "-- m", false)]
    public void TheRangeFinderTellsWhatIsInRange(float distance, string text, bool inRange)
    {
        Dummy(distance);
        ToggleScope();
        Game.Run(0.1f);
        Assert.Equal(text, Gun.scopedDistanceText!.Text);
        Assert.Equal(inRange ? Gun.inRangeDistanceColor : Gun.outOfRangeDistanceColor, Gun.scopedDistanceText.Color);
    }

    [Fact]
    public void AnUnscopedRifleNeedsTheRewardAndLosesItWhenPutAway()
    {
        Gun1 gun = Equip(AssaultRifle);
        ToggleScope();
        Assert.False(gun.zoom);

        gun.rewardedScopeUnlocked = true;
        ToggleScope();
        Game.Scroll(10f);
        Game.Run(0.6f);
        Assert.Equal(gun.scopedMinFov, Rig.Camera.FieldOfView);

        Equip(Starter);
        // Changing rifles takes back the reward, closes the scope and restores the view, so
        // another reward is needed for the next use.
        Assert.Equal((false, false, 60f), (gun.rewardedScopeUnlocked, gun.crossHairZoom!.Active, Rig.Camera.FieldOfView));
    }

    [Fact]
    public void TheAssistLocksZoomsAndClosesTheScopeAfterTheKill()
    {
        Gun.isSnappyController = true;
        // Stands slightly to the side, 1.1 across at 40 ahead, so the assist has to turn the view
        // to it. One hit point makes the next shot a kill.
        Entity dummy = Dummy(40f, health: 1f, x: 1.1f).Entity;
        Game.Run(1f);
        Assert.Same(dummy, Gun.LockedSnappyTarget);
        Assert.Equal((true, Gun.scopedMinFov, 0f), (Gun.zoom, Rig.Camera.FieldOfView, Gun.mainSlider!.Fraction));
        Assert.True(Rig.Camera.Entity.Forward.AngleTo(dummy.Position - Rig.Camera.Entity.Position) < 0.05f);

        Fire();
        float killedAt = Clock.Time;
        Assert.Null(Gun.LockedSnappyTarget);
        Game.RunUntil(() => !Gun.zoom);
        // The target is let go at once, but the scope stays open for two seconds of game time
        // after the kill.
        Assert.Equal(2f, Clock.Time - killedAt, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    public void DraggingAwayBreaksTheLockForAMoment(float right, float down)
    {
        Gun.isSnappyController = true;
        Dummy(40f);
        Game.Run(1f);
        Game.MoveMouse(new Vector2(right, down) * 20f);
        Game.Run(0.15f);
        // The lock is still broken 0.15 seconds after the drag and is back by 0.25.
        Assert.Null(Gun.LockedSnappyTarget);

        Game.Run(0.1f);
        Assert.NotNull(Gun.LockedSnappyTarget);
    }
}
