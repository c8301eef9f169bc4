namespace Wildmark.Game;

/// <summary>The names that scenes are loaded by. Those of the worlds are also stored in the save file.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string Gameplay = "Gameplay";
    public const string GameComplete = "GameCompleteScene";
    public const string PinPull = "PinPull";
    public const string JungleDay = "jungle day";
    public const string JungleNight = "jungle night";
    public const string JungleDesert = "jungle desert";
    public const string JungleSnow = "jungle snow";
}
