namespace Wildmark.Game.State;

/// <summary>
/// The rifles' names in the catalogue's order, handed over by the content at start-up. Tables name a rifle; the saved
/// progress, the reminders' payloads and the weapon holder go by its place, which this turns a name into.
/// </summary>
public static class RifleRoster
{
    public static string[] Names { get; set; } = [];

    /// <summary>The place of the rifle of this name, or -1 when there is none, which every reader of a place ignores.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);
}
