using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Flow.Radar;

/// <summary>The HUD's radar: the player is its centre, and each marker's icon stands at its offset from the player.</summary>
public sealed class MapCanvasController : Component
{
    private static MapCanvasController? _instance;
    private static long _searchedInFrame = -1;

    /// <summary>The radar's centre and heading; the main camera when it is left unset.</summary>
    [MayBeUnset] public Entity? playerTransform;

    /// <summary>The distance in the world that reaches the rim of the map.</summary>
    public float radarDistance = 10f;

    /// <summary>When false, icons beyond the rim are pinned to it as far as <see cref="maxRadarDistance"/>.</summary>
    public bool hideOutOfRadius = true;

    /// <summary>Whether pinned icons fade with distance.</summary>
    public bool useOpacity = true;

    public float maxRadarDistance = 10f;

    /// <summary>Whether the map turns with the heading instead of the arrow.</summary>
    public bool rotateMap;

    /// <summary>Multiplies both distances.</summary>
    public float scale = 1f;

    public float minimalOpacity = 0.3f;

    private MapArrow? _mapArrow;

    /// <summary>The one radar of the loaded scenes, if there is exactly one.</summary>
    public static MapCanvasController? Instance
    {
        get
        {
            // Every marker asks in every frame, and the search is slow.
            if (!_instance.IsSet() && _searchedInFrame != Clock.Frame)
                (_instance, _searchedInFrame) = (FindTheOnlyRadar(), Clock.Frame);
            return _instance.IfSet();
        }
    }

    public InnerMap? InnerMapComponent => field ??= Entity.GetInChildren<InnerMap>(includeInactive: true);
    public MarkerGroup? MarkerGroup => field ??= Entity.GetInChildren<MarkerGroup>(includeInactive: true);

    /// <summary>Shows, places and fades the icon of one marker.</summary>
    public void checkIn(MapMarker marker)
    {
        if (!playerTransform.IsSet() || InnerMapComponent is null)
            return;

        Vector3 offset = (marker.getPosition() - playerTransform.Position).Flat;
        (float distance, float rim, float reach) = (offset.Length(), radarDistance * scale, maxRadarDistance * scale);
        if (!marker.isActive || (distance > rim && (hideOutOfRadius || distance > reach)))
        {
            marker.hide();
            return;
        }

        float radius = InnerMapComponent.getMapRadius() - marker.markerSize / 2f;
        Vector3 onMap = offset.Unit * (MathF.Min(distance, rim) / rim * radius);
        marker.show();

        // On a canvas y points down.
        marker.setLocalPos(new Vector3(onMap.X, -onMap.Z, 0f));
        marker.setOpacity(useOpacity ? MathF.Max(minimalOpacity, 1f - Scalar.InverseLerp(rim, MathF.Max(rim, reach), distance)) : 1f);
    }

    protected override void OnStart()
    {
        _mapArrow = Entity.GetInChildren<MapArrow>();
        if (InnerMapComponent is null)
            Log.Error("InnerMap component is missing from children");
        if (_mapArrow is null)
            Log.Error("MapArrow component is missing from children");
        if (MarkerGroup is null)
            Log.Error("MerkerGroup component is missing. It must be a child of InnerMap");
    }

    protected override void OnFrame()
    {
        if (TryResolvePlayerTransform() is not { } player)
            return;

        float yaw = player.Angles.Y;
        if (rotateMap)
            Entity.Rotation = Rotations.Euler(0f, 0f, yaw);
        _mapArrow?.rotate(rotateMap ? Quaternion.Identity : Rotations.Euler(0f, 0f, -yaw));
    }

    private static MapCanvasController? FindTheOnlyRadar()
    {
        List<MapCanvasController> radars = Stage.FindAll<MapCanvasController>(includeInactive: true);
        if (radars.Count > 1)
            Log.Error("You have more than one MapCanvasController in the scene.");
        return radars is [var radar] ? radar : null;
    }

    private Entity? TryResolvePlayerTransform() => playerTransform = playerTransform.IfSet() ?? Camera.Main?.Entity;
}
