/*
 * Finds the player rig, puts the stored rifle in its hands and switches walking on.
 * GameplayEnvironmentSceneLoader calls ActivateWeaponBasedControllerAfterEnvironmentLoad once the
 * world is in, and EquipGun repeats only the rig activation for another rifle. The rig found is
 * written back to Sniper_Controller and to the level manager's fpsMain, where the death fall and
 * the nav mesh probe look for the player.
 */
using Wildmark.Game.Menu;
using Wildmark.Game.Rewards;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Player;
using Wildmark.Game.State;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Flow;

// Brings in the player once the world has loaded.
public sealed partial class GameManagerScript
{
    public Entity stickWalkPanel = null!;

    /// <summary>The root of the player rig.</summary>
    public Entity Sniper_Controller = null!;

    /// <summary>A second rig root, which stands in when <see cref="Sniper_Controller"/> is not set.</summary>
    [MayBeUnset] public Entity? Rfps_Controller;

    public void ActivateWeaponBasedControllerAfterEnvironmentLoad()
    {
        int gun = ClampStoredGun();
        Rfps_Controller.Hide();
        Sniper_Controller.Hide();
        ActivateSniperController(gun);
        EnableWalkControlsForGameplay();
        Log.Info($"GameManagerScript: Post-stack sniper controller and walk controls activated for weapon {gun}.");

        // The clock starts with the hunt, so that a slow load costs the player no time.
        timerBar.Show();
        levelManager.IfSet()?.ApplyPendingPlayerSpawn();
        // This has to follow the activation: the start report asks for the gun's name, which is
        // looked up under the Sniper_Controller set there.
        levelManager.IfSet()?.NotifyStackReadyLogLevelStarted();
        RewardedScopeUnlock.Instance?.SyncRewardedScopeButtonFromActiveWeapon();
    }

    /// <summary>Activates the rig with the rifle of a catalogue row in hand.</summary>
    public void EquipGun(int gun) => Guard.Run(() => ActivateSniperController(gun));

    public static int GetGameplayLevelForAnalyticsPublic() => HuntSelection.LevelNumber;

    public string GetCurrentGunAnalyticsName()
    {
        int gun = SelectedGun();
        WeaponSwitching? holder = Sniper_Controller.IfSet()?.GetInChildren<WeaponSwitching>(includeInactive: true);
        // A rig without a weapon holder, or a holder without a name for the gun, gives the index
        // instead, such as "gun_3".
        return holder is not null && holder.TryGetWeaponAnalyticsNameForGlobalIndex(gun, out string? name) ? name : $"gun_{gun}";
    }

    private static void EnableWalking(Entity root, bool enabled)
    {
        root.GetInChildren<PlayerMovement>(includeInactive: true)?.Enabled = enabled;
        root.GetInChildren<Walker>(includeInactive: true)?.Enabled = enabled;
    }

    private static int SelectedGun() => WeaponsHandler.ClampCatalogGunIndex(PersistentPrefs.GetInt(PrefKeys.Gun));

    /// <summary>
    /// Writes the clamped index back, so that code reading the key directly also gets one from the
    /// catalogue.
    /// </summary>
    private static int ClampStoredGun()
    {
        int gun = SelectedGun();
        PersistentPrefs.SetInt(PrefKeys.Gun, gun);
        return gun;
    }

    private void ActivateSniperController(int gun)
    {
        if (FindPlayerRoot() is not { } root)
        {
            Log.Warning("GameManagerScript: Sniper player root not found; controller activation skipped.");
            return;
        }

        if (Rfps_Controller != root)
            Rfps_Controller.Hide();

        root.Active = true;
        Sniper_Controller = root;
        Rfps_Controller = Rfps_Controller.IfSet() ?? root;
        levelManager.IfSet()?.fpsMain = root;
        root.GetInChildren<WeaponSwitching>(includeInactive: true)?.SetSelectedWeaponAndApply(gun);
        EnableWalking(root, true);
    }

    /// <summary>
    /// The assigned rigs win over a search of the stage. The search includes inactive objects, as
    /// the rig may still be hidden at this point.
    /// </summary>
    private Entity? FindPlayerRoot() =>
        Sniper_Controller.IfSet()
        ?? Rfps_Controller.IfSet()
        ?? Stage.Find<PlayerMovement>(includeInactive: true)?.Entity
        ?? Stage.FindNamed("FirstPersonPlayer");

    private void EnableWalkControlsForGameplay()
    {
        if ((stickWalkPanel.IfSet() ?? Stage.FindNamed("Stick-Panel")) is { } panel)
            panel.Active = true;
        else
            Log.Warning("GameManagerScript: Stick-Panel not found; walk controls may be unavailable.");

        lessons.IfSet()?.BeginWalking();
    }
}
