using Wildmark.Content.Theme;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>The button that skips a level for an ad. The scene's controller makes it interactable on the levels that allow it.</summary>
public sealed class SkipButton : Component
{
    public static Button Build(Entity parent, Place place, Action clicked)
    {
        Button button = parent.AdButton("Skip level", place, clicked);
        button.Interactable = false;
        button.Entity.Add<SkipButton>();
        return button;
    }

    protected override void OnStart()
    {
        // The registry enables every button that it holds, so it must not get one that the controller has left off.
        Button button = Entity.Require<Button>();
        if (button.Interactable)
            HandleRewardedAdButtons.Register(button);
        else
            button.Refused = () => Toast.Show($"From level {HuntSelection.SkipLimit} on, levels cannot be skipped.");
    }
}
