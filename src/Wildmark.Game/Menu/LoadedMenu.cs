using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

/// <summary>How the long-lived services reach the menu, which is there in only one of the scenes that they live through.</summary>
internal static class LoadedMenu
{
    public static MenuHandler? Handler => MenuHandler.Instance ?? Stage.Find<MenuHandler>();
    public static WeaponsHandler? Store => WeaponsHandler.instance ?? Stage.Find<WeaponsHandler>();
    public static WeaponsData? Catalogue => Store?.sniperGunsData;
}
