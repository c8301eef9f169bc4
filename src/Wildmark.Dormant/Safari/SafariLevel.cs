using Wildmark.Game.State;

namespace Wildmark.Dormant.Safari;

/// <summary>The level of the retired escape mode.</summary>
internal static class SafariLevel
{
    public static int Index => PersistentPrefs.GetInt(PrefKeys.LevelSafariEscape, 1) - 1;
}
