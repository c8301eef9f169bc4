/*
 * Checks where the radar draws creatures and when it hides them, by comparing positions on screen
 * in a small test scene. Radar builds the player and the map and has to run before Marker, because
 * a marker that finds no radar removes itself. Both work in the fixture game held by _game, which
 * Dispose ends after each case.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Flow.Radar;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Flow;

public sealed class RadarTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Five units land 35 from the centre, so the scale is 7 to the unit. At 15 and 19 units that
    /// would give 105 and 133, but the icon stops at 70 and fades to 0.5 and 0.3. Screen y grows
    /// downwards, so a positive z gives a negative offset.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, -35f, 1f)]
    [InlineData(15f, 0f, 70f, 0f, 0.5f)]
    [InlineData(0f, -19f, 0f, 70f, 0.3f)]
    public void IconsStandAtTheirOffsetAndFadeOnTheRim(float x, float z, float right, float down, float opacity)
    {
        MapCanvasController radar = Radar(playerYaw: 135f);
        MapMarker marker = Marker(x, z);

        Assert.Equal(0f, Vector2.Distance(new Vector2(right, down), OffsetOnScreen(marker, radar)), 0.01f);
        Assert.Equal(opacity, marker.MarkerImage!.Color.A, 0.001f);
    }

    [Fact]
    public void OnATurningMapWhatLiesAheadIsUp()
    {
        MapCanvasController radar = Radar(playerYaw: 90f);
        radar.rotateMap = true;

        Assert.Equal(0f, Vector2.Distance(new Vector2(0f, -35f), OffsetOnScreen(Marker(5f, 0f), radar)), 0.01f);
    }

    [Fact]
    public void FarAndDeadCreaturesAreNotShown()
    {
        // The radar reaches 20 units, so a creature at 21 stays hidden even though hideOutOfRadius
        // is false.
        Radar(playerYaw: 0f);
        (MapMarker far, MapMarker dead) = (Marker(21f, 0f), Marker(1f, 0f));
        Assert.True(dead.isVisible());
        dead.isActive = false;
        _game.Step();

        Assert.False(far.isVisible() || dead.isVisible());
    }

    [Fact]
    public void WithoutARadarAMarkerDropsOnlyItself()
    {
        MapMarker marker = Marker(0f, 0f);

        Assert.Equal((false, true), (marker.IsSet(), marker.Entity.IsSet()));
    }

    private static MapCanvasController Radar(float playerYaw)
    {
        Entity player = Stage.Spawn("Player");
        player.Angles = new Vector3(0f, playerYaw, 0f);
        Entity map = Stage.ActiveScene.Canvas("Hud").Box("Map", Place.Sized(200f, 150f));
        map.Box("Arrow").Add<MapArrow>();
        map.Box("Inner").With(new InnerMap()).Box("Markers").Add<MarkerGroup>();
        return map.Add(new MapCanvasController { playerTransform = player, hideOutOfRadius = false, maxRadarDistance = 20f });
    }

    private static Vector2 OffsetOnScreen(MapMarker marker, MapCanvasController radar) =>
        marker.MarkerImage!.Entity.Require<UiRect>().Bounds.Centre - radar.Entity.Require<UiRect>().Bounds.Centre;

    /// <summary>
    /// The height of 30 must not shift the icon, whose expected offset comes from x and z alone.
    /// </summary>
    private MapMarker Marker(float x, float z)
    {
        MapMarker marker = Stage.Spawn("Creature", new Vector3(x, 30f, z))
            .Add(new MapMarker { markerSprite = Icons.Track, markerSize = 10f });
        _game.Step(3);
        return marker;
    }
}
