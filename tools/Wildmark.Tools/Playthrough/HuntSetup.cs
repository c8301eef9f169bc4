using Wildmark.Game;
using static Wildmark.Game.Flow.LevelsHandler;

namespace Wildmark.Tools.Playthrough;

/// <summary>What a player chooses in the menu before a hunt.</summary>
/// <param name="Rifle">A row of the catalogue.</param>
public sealed record HuntSetup(
    int Level = 1, ModeButtonRole Mode = ModeButtonRole.EasyHunt, string World = SceneNames.JungleDay, int Rifle = 0);
