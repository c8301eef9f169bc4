using Wildmark.Game.Flow;
using Wildmark.Game.Flow.Radar;

namespace Wildmark.Game.Creatures;

public sealed partial class InstantiateDinos
{
    private static void SetTemperForHuntMode(DinoBrain brain)
    {
        if (HuntSelection.IsProHuntSelected())
            (brain.attacksPlayer, brain.proximityAggroRequiresPlayerSight) = (true, true);
        else if (!HuntSelection.IsTimeHuntSelected())
            brain.attacksPlayer = false;
    }

    /// <summary>A copy has its template's marker already; one from a template without gets a blank marker.</summary>
    private static void ShowOnRadar(Entity creature)
    {
        MapMarker? marker = creature.GetInChildren<MapMarker>(includeInactive: true);
        if (marker is null)
        {
            Log.Warning($"InstantiateDinos: Template '{creature.Name}' has no MapMarker.");
            marker = creature.Add<MapMarker>();
        }

        if (marker.markerSprite is null)
            Log.Warning($"InstantiateDinos: Spawned dino '{creature.Name}' has no minimap marker sprite.");
        marker.isActive = true;
    }

    private bool TrySpawn(Entity template)
    {
        if (!TryGetRandomNavMeshPosition(out Vector3 position))
            return false;

        Entity creature = template.Copy(position, Entity.Rotation);
        SetTemperForHuntMode(creature.Get<DinoBrain>() ?? creature.Add<DinoBrain>());
        ShowOnRadar(creature);
        LevelManager? level = ResolveLevelManager();
        level?.dinoList.Add(creature);
        creature.Get<CharacterDamage>()?.levelManager = level;
        return true;
    }
}
