using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow.Radar;

/// <summary>Puts its object on the radar. In a scene without a radar it drops itself and leaves the object alone.</summary>
public sealed class MapMarker : Component
{
    public Sprite? markerSprite;

    /// <summary>The icon's width and height in canvas units.</summary>
    public float markerSize = 6.5f;

    /// <summary>Whether the object is tracked.</summary>
    public bool isActive = true;

    public UiImage? MarkerImage { get; private set; }

    public void show() => MarkerImage?.Entity.Show();

    public void hide() => MarkerImage?.Entity.Hide();

    public bool isVisible() => MarkerImage is { Entity.Active: true };

    public Vector3 getPosition() => Entity.Position;

    public void setLocalPos(Vector3 pos) => MarkerImage?.Entity.LocalPosition = pos;

    public void setOpacity(float opacity) => MarkerImage?.Color = Color.White.WithAlpha(opacity);

    protected override void OnStart()
    {
        if (MapCanvasController.Instance?.MarkerGroup is not { } group)
        {
            Destroy();
            return;
        }

        if (markerSprite is null)
            Log.Error(" Please, specify the marker sprite.");

        var icon = new Entity("Marker", group.Entity) { Active = false };
        icon.Add(new UiRect { Place = Place.Sized(markerSize, markerSize) });
        MarkerImage = icon.Add(new UiImage { Sprite = markerSprite });
    }

    protected override void OnFrame()
    {
        if (!MarkerImage.IsSet())
            return;

        MapCanvasController.Instance?.checkIn(this);

        // Upright, also on a map that turns.
        MarkerImage.Entity.Rotation = Quaternion.Identity;
    }

    protected override void OnDisable() => hide();

    protected override void OnDestroy() => MarkerImage?.Entity.Destroy();
}
