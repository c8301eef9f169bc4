using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>The parts of one level's card in the list. Its entity carries the button that selects the level.</summary>
public sealed class LevelRow : Component
{
    public UiImage background = null!;
    public UiVisual outline = null!;

    /// <summary>Shown only while the level is open.</summary>
    public Entity stamps = null!;

    public Entity locked = null!;

    /// <summary>The parent of the three star images.</summary>
    public Entity stars = null!;

    public Label statusText = null!;
    public Label modeLabel = null!;
    public Entity[] threeStarExtras = [];
    public Button easyButton = null!;
    public Button proButton = null!;
    public Button timeButton = null!;

    public Button ButtonOf(LevelsHandler.ModeButtonRole role) => role switch
    {
        LevelsHandler.ModeButtonRole.ProHunt => proButton,
        LevelsHandler.ModeButtonRole.TimeHunt => timeButton,
        _ => easyButton,
    };
}
