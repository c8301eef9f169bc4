/*
 * Runs the trophy room: one page of trophies shows at a time, and each trophy's visibility follows
 * its stored Pro Hunt flag. Closing the room leads back to where the player came from.
 */
using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    /// <summary>
    /// Set at each start of the menu from skipToTrophyRoom, and cleared once the room is closed.
    /// </summary>
    private static bool _trophyRoomOpenedFromGameComplete;

    /// <summary>One for each level, shown once its Pro Hunt is won.</summary>
    public Entity[] trophyRoomItems = [];

    /// <summary>The pages of the room.</summary>
    public Entity[] trophyGroups = [];

    public void CycleTrophyGroup()
    {
        if (trophyGroups.Length < 2)
            return;

        // With no page active FindIndex gives -1, which counts as page 0, so page 1 comes next.
        // With three pages, page 2 wraps to 0.
        int shown = Math.Max(0, Array.FindIndex(trophyGroups, group => group.Active));
        ShowTrophyGroup((shown + 1) % trophyGroups.Length);
    }

    public void CloseTrophyRoomPanelButton()
    {
        Selected_Menu target = _trophyRoomOpenedFromGameComplete ? Selected_Menu.LevelSelectionNew : Selected_Menu.MainMenu;
        _trophyRoomOpenedFromGameComplete = false;
        SwitchTo(target);
    }

    private void ShowTrophyRoom()
    {
        trophyRoomPanel.Active = true;
        ShowTrophyGroup(0);
        RefreshTrophies();
    }

    private void ShowTrophyGroup(int index)
    {
        for (int i = 0; i < trophyGroups.Length; i++)
            trophyGroups[i].Active = i == index;
    }

    private void RefreshTrophies()
    {
        // Items count from 0 and levels from 1, so item 0 reads level 1's trophy.
        for (int i = 0; i < trophyRoomItems.Length; i++)
            trophyRoomItems[i].Active = PersistentPrefs.GetFlag(PrefKeys.ProHuntTrophy(i + 1));
    }
}
