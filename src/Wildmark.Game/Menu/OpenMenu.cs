namespace Wildmark.Game.Menu;

/// <summary>Names the panel that its button opens through <see cref="MenuHandler.Choose_Menu"/>.</summary>
public sealed class OpenMenu : Component
{
    public MenuHandler.Selected_Menu openMenu;
}
