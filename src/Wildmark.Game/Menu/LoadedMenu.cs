using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

/// <summary>How the long-lived services reach the menu, which is there in only one of the scenes that they live through.</summary>
internal static class LoadedMenu
{
    // WIRE(state)
    public static WeaponsData? Catalogue => null;

    public static void RefreshCoins() { }
}
