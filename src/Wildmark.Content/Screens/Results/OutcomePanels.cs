/*
 * Builds the two panels that end a hunt and stores their changing parts in GameCompleteManager.
 * Frame makes what both share, from the heading and picture to the Menu and Levels buttons, and
 * returns the places still empty as Parts. BuildCompleted and BuildFailed then fill these with a
 * rating or advice, the coin ledger and the ways on. Both panels start hidden.
 */
using System.Globalization;
using Wildmark.Content.Screens.Hunt;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Results;

/// <summary>The panels of a completed and of a failed hunt. They stand aside to clear the banner at the bottom right.</summary>
public static class OutcomePanels
{
    private const float Width = 640f;
    private const float Padding = 24f;
    private const float ButtonHeight = 56f;
    private const float StarSize = 72f;
    private const string Advice = "They charge when you look at them. Take the nearest first, and aim for the head.";

    private static readonly string BaseCoins = GameCompleteManager.BaseCoins.ToString(CultureInfo.InvariantCulture);

    public static void Build(Entity screen, GameCompleteManager results)
    {
        BuildCompleted(Frame(screen, "Complete Panel", "Hunt complete", Palette.Gold, results), results);
        BuildFailed(Frame(screen, "Fail Panel", "Hunt failed", Palette.Danger, results), results);
    }

    private static void BuildCompleted(Parts parts, GameCompleteManager results)
    {
        (results.completePanel, results.gameCompleteAnimalImage) = (parts.Root, parts.Photo);
        AddRating(parts.Emblem, results);
        parts.Ledger.LedgerLine("Hunt reward", BaseCoins);
        results.dinoHuntedPoint = parts.Ledger.LedgerLine("Creatures", "");
        Label total = parts.Ledger.LedgerTotal("0");
        // The counter sits on the total's own label entity, while its looping sound source goes on
        // the results entity.
        results.increamentNumber = total.Entity.Add(new InreamentNumber
        {
            GameCompleteManager = results,
            countDinos = true,
            audioSource = results.Entity.Add(new SoundSource { Clip = SoundBank.CoinCount, Loop = true, Group = Mixer.Current.Effects }),
        });

        // Slots are 64 apart and buttons 56 wide, so slot 2 covers 128 to 184. The row is 640 less
        // 24 on each side, 592 wide, and "Double coins" begins at 592 - 152 - 240 = 200. That
        // leaves 16 between them, so a wider button or a fourth slot would not fit.
        Exit(parts.Actions, 2, "Replay", Icons.Restart, results.Restart);
        // The handler is passed without Leaving, as playing the reward is not a way out of the
        // results. The skip button on the failed panel is treated alike.
        results.RewardBtn = parts.Actions
            .AdButton("Double coins", Place.Right(152f, 0f, 240f, ButtonHeight), GameCompleteManager.PlayRewarded);
        results.NextBtn = parts.Actions
            .PrimaryButton("Next", Place.Right(0f, 0f, 144f, ButtonHeight), Leaving(results.NextOrMode), Icons.Next)
            .OnEnter().Entity.Eased(fromX: -12f);
        // The note hangs below the panel's lower edge: 36 high and ending 52 down, it leaves a gap
        // of 16.
        ProgressNote.Build(parts.Root, Place.Bottom(0f, -52f, Place.Auto, 36f));
    }

    private static void BuildFailed(Parts parts, GameCompleteManager results)
    {
        (results.overPanel, results.levelFailDinoImage) = (parts.Root, parts.Photo);
        // The failed panel uses the emblem's place for advice, so it needs no rating.
        parts.Emblem.Paragraph(Advice, TextStyles.Body, Place.Fill());
        parts.Ledger.LedgerLine("Hunt reward", BaseCoins);
        results.overHuntedPoint = parts.Ledger.LedgerLine("Creatures", "");
        // Here the total starts at the base coins and not at 0, and no counter is attached.
        results.overTotalCoins = parts.Ledger.LedgerTotal(BaseCoins);
        results.LevelSkipRewardBtn = SkipButton.Build(parts.Actions, Place.Right(216f, 0f, 200f, ButtonHeight), results.ClickOnSkipLevel);
        parts.Actions
            .PrimaryButton("Try again", Place.Right(0f, 0f, 208f, ButtonHeight), Leaving(results.Restart), Icons.Restart).OnEnter();
    }

    private static Parts Frame(Entity screen, string name, string title, Color color, GameCompleteManager results)
    {
        Entity root = screen.Box(name, Place.Centre(0f, -16f, Width, 536f)).Hidden().With(new ClearOfBottomBanner());
        Label heading = root.Text(title, TextStyles.Banner, Place.TopBand(0f, 64f));
        heading.EndColor = color;
        heading.Entity.Eased(fromY: -20f);

        // The heading takes the top 64 of the root, and the panel starts 20 below it.
        Entity panel = root.Panel("Panel", Place.Fill(0f, 84f, 0f, 0f));
        panel.Add(new LevelCaptions
        {
            Level = panel.Text("", TextStyles.Tag with { Color = Palette.Action }, Place.TopLeft(Padding, 22f, 400f, 18f), TextAlign.Left),
            Creature = panel.Text("", TextStyles.Title with { Size = 28f }, Place.TopLeft(Padding, 42f, 560f, 36f), TextAlign.Left),
        });
        UiImage photo = panel.Card("Picture", Place.TopLeft(Padding, 92f, 312f, 244f)).Photo(null, Place.Fill(1f));
        Entity emblem = panel.Box("Emblem", Place.TopRight(Padding, 92f, 256f, 100f));
        // The ledger ends at 204 + 132 = 336, level with the picture's lower edge at 92 + 244.
        // Change the two together.
        Entity ledger = panel.Column("Ledger", Place.TopRight(Padding, 204f, 256f, 132f), 6f);

        // The extra 10 makes room for the captions, which reach 22 below the buttons: the row
        // stands 34 above the panel's edge, so 12 stays free.
        Entity actions = panel.Box("Actions", Place.BottomBand(Padding + 10f, ButtonHeight, Padding));
        Exit(actions, 0, "Menu", Icons.Home, results.MainMenu);
        Exit(actions, 1, "Levels", Icons.Tiles, results.Modes).OnEscape();
        return new Parts(root, photo, emblem, ledger, actions);
    }

    /// <summary>Only Easy Hunt is rated with stars; the other modes show their emblem instead.</summary>
    private static void AddRating(Entity emblem, GameCompleteManager results)
    {
        // Mode is left at its default here, while the trophy and the hourglass below each name
        // theirs.
        emblem.Box("Empty Stars").With(new ShownInMode()).Stars(Place.Fill(), StarSize);
        results.gameCompleteStarsParent = StarSlots.Build(emblem, StarSize);
        // The slots must exist by now, as the cue is added to each child that StarSlots.Build
        // made.
        foreach (Entity star in results.gameCompleteStarsParent.Children)
            star.Add(new SoundCue { Clip = SoundBank.Star });

        emblem.Picture(Emblems.Trophy, Place.Fill()).Entity.Popping(0.3f).Add(new ShownInMode { Mode = HuntMode.Pro });
        emblem.Picture(Emblems.Hourglass, Place.Fill()).Entity.Popping(0.3f).Add(new ShownInMode { Mode = HuntMode.Time });
    }

    private static Button Exit(Entity actions, int slot, string caption, Sprite icon, Action exit)
    {
        Button button = actions.IconButton(caption, icon, Place.Left(slot * 64f, 0f, ButtonHeight, ButtonHeight), Leaving(exit));
        button.Entity.Text(caption, TextStyles.Small with { Size = 14f }, Place.BottomBand(-22f, 18f, -4f));
        return button;
    }

    /// <summary>Whoever has seen the results has had the tutorial.</summary>
    private static Action Leaving(Action exit) => GameCompleteManager.OnBoardSuccess + exit;

    /// <summary>
    /// Root and Photo go into the results' fields; the other three are containers for the callers
    /// to fill.
    /// </summary>
    private sealed record Parts(Entity Root, UiImage Photo, Entity Emblem, Entity Ledger, Entity Actions);
}
