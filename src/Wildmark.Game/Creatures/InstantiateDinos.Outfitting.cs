/*
 * Turns a template into a live creature of the level. TrySpawn finds a point, copies the template
 * there, sets its temper through Assign_Elements and passes it to RegisterSpawnedDino, which
 * switches on its map marker and links it with the level manager.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.Flow.Radar;

namespace Wildmark.Game.Creatures;

public sealed partial class InstantiateDinos
{
    /// <summary>Gives a creature a behaviour with the temper of the hunt mode. Time Hunt keeps the template's.</summary>
    private static void Assign_Elements(Entity creature)
    {
        DinoBrain brain = creature.Get<DinoBrain>() ?? creature.Add<DinoBrain>();
        // Pro Hunt creatures attack, with sight of the player required for proximity aggro. Modes
        // other than Pro Hunt and Time Hunt only switch attacking off.
        if (HuntSelection.IsProHuntSelected())
            (brain.attacksPlayer, brain.proximityAggroRequiresPlayerSight) = (true, true);
        else if (!HuntSelection.IsTimeHuntSelected())
            brain.attacksPlayer = false;
    }

    /// <summary>A copy has its template's marker already; one from a template without gets a blank marker.</summary>
    private static void EnsureMapMarkerFromTemplate(Entity creature)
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
        // Fails before anything is copied, so a caller can count each true as one creature.
        if (!TryGetRandomNavMeshPosition(out Vector3 position))
            return false;

        Entity creature = template.Copy(position, Entity.Rotation);
        Assign_Elements(creature);
        RegisterSpawnedDino(creature);
        return true;
    }

    private void RegisterSpawnedDino(Entity creature)
    {
        EnsureMapMarkerFromTemplate(creature);
        // Without a level manager the creature still lives, but joins no list.
        LevelManager? level = ResolveLevelManager();
        level?.dinoList.Add(creature);
        creature.Get<CharacterDamage>()?.levelManager = level;
    }
}
