using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.State;

namespace Wildmark.Tools.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Saves the progress of a player who is past the first hunt.</summary>
    public static void SaveProgress(int coins, params int[] bestStars)
    {
        PersistentPrefs.SetFlag(PrefKeys.FirstInstallConsumed, true);
        PersistentPrefs.SetFlag(PrefKeys.OnBoarded, true);
        PersistentPrefs.SetInt(PrefKeys.Coins, coins);
        StarProgressionService.SetBestStarsArray(bestStars);
    }

    /// <summary>Goes straight to the menu, without waiting for the splash.</summary>
    public MenuHandler OpenMenu()
    {
        Step();
        Stage.Load(SceneNames.Menu);
        Step(2);
        return MenuHandler.Instance!;
    }
}
