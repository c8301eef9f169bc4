/*
 * Builds the level list page: a scrolling strip with a card for each level of LevelTrack, and a
 * footer that describes the current choice. LevelsHandler receives the cards, sprites and star
 * tables and keeps the selection. Its Refreshed event then drives the page, rewriting the footer
 * and scrolling the chosen card into view. Showing the page first requests the portraits and then
 * centres the selected card.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The level track as a strip of cards across the whole window.</summary>
internal static class LevelsPage
{
    private const float PagingStep = 4f / 26f;

    public static void Build(MenuKit kit)
    {
        MenuPage page = kit.Page("Level List", "Choose a hunt", Selected_Menu.MainMenu);
        kit.Menu.levelSelectionNew = page.Root;
        LevelsHandler levels = kit.Levels;
        levels.totalStarsText = page.Counters.Counter("Total Stars", Emblems.Star, Place.Sized(112f, 44f));

        // Put in the body and anchored from 0 to 1 across, because the content area is held to the
        // page's width and the strip should reach both window edges. The extra 64 leaves 32 above
        // and below, while a card lifted to 1.04 grows by less than 10 on each side.
        Entity view =
            page.Body.Box("Levels", Place.Centre(0f, -22f, 0f, LevelCard.Height + 64f) with { From = new(0f, 0.5f), To = new(1f, 0.5f) });
        // The width is automatic, so the strip grows with its cards, and the scroll view takes
        // that rectangle as the content to move.
        Entity strip = view.Row("Strip", Place.LeftBand(0f, Place.Auto), 24f, padding: 40f).Eased(48f);
        ScrollView scroll = view.Add(new ScrollView { Content = strip.Require<UiRect>(), ScrollsAcross = true, ScrollsDown = false });
        // Levels start at 1 and the list at 0. RevealSelected relies on this order when it looks
        // up a card by SelectedLevel - 1.
        levels.singlePathLevels = [.. LevelTrack.All.Select((_, index) => LevelCard.Build(kit, strip, index + 1))];
        page.Root.Add(new ShowHook
        {
            Shown = () =>
            {
                ForeseePortraits();
                // Queued with no delay instead of being called here, so the scrolling happens
                // after this hook has returned.
                kit.Menu.CallAfter(0f, () => RevealSelected(levels, scroll, centred: true));
            },
        });

        // A card can be chosen by the sliver of it at the window's edge, and the player should then see all of it.
        levels.Refreshed += _ => RevealSelected(levels, scroll, centred: false);
        SetTables(levels);
        AddFooter(kit, page.Content.Box("Footer", Place.BottomBand(0f, 72f)).Eased(0f, 16f), scroll);
    }

    /// <summary>Has every card's creature taken before the page's first frame, so that no card shows blank while it eases in.</summary>
    private static void ForeseePortraits()
    {
        // Portraits with another kind of texture are passed over, since the cast gives null for
        // them.
        for (int level = 1; level <= LevelTrack.All.Count; level++)
            (MenuKit.Portrait(level).Texture as ModelPicture)?.Foresee();
    }

    private static void RevealSelected(LevelsHandler levels, ScrollView scroll, bool centred)
    {
        // A level outside the list finds no row and leaves the scroll as it is: level 0 asks for
        // index -1, which yields null and not an exception.
        if (levels.singlePathLevels.ElementAtOrDefault(levels.SelectedLevel - 1) is { } row)
            scroll.Reveal(row.Entity.Require<UiRect>(), centred);
    }

    private static void SetTables(LevelsHandler levels)
    {
        (HuntModeLook easy, HuntModeLook pro, HuntModeLook time) = (HuntModeLook.Easy, HuntModeLook.Pro, HuntModeLook.Time);
        // Thresholds and star settings come from one call, so both describe the same track.
        LevelTrackTables track = LevelTrack.Tables();
        (levels.singlePathStarKillThresholds, levels.singlePathStarsConfig) = (track.thresholds, track.starsConfig);
        (levels.emptyStarSprite, levels.acquiredStarSprite) = (Emblems.EmptyStar, Emblems.Star);
        (levels.easyModeSprites, levels.proModeSprites, levels.timeModeSprites) = (easy.Buttons, pro.Buttons, time.Buttons);
        (levels.singlePathEasySprite, levels.singlePathProSprite, levels.singlePathTimeSprite) = (easy.Card, pro.Card, time.Card);
        levels.singlePathLockedSprite = HuntModeLook.LockedCard;
    }

    private static void AddFooter(MenuKit kit, Entity footer, ScrollView scroll)
    {
        Label choice = footer.Text("", TextStyles.Heading, Place.TopLeft(8f, 10f, 720f, 28f), TextAlign.Left);
        Label summary = footer.Text("", TextStyles.Body with { Color = Palette.Muted }, Place.TopLeft(8f, 40f, 720f, 24f), TextAlign.Left);
        // The level comes with the event but the mode is read from the handler, so SelectedMode
        // must be up to date before Refreshed is raised.
        kit.Levels.Refreshed += level =>
        {
            HuntModeLook mode = HuntModeLook.Of(kit.Levels.SelectedMode);
            (choice.Text, summary.Text) = ($"{kit.TitleOf(level)} · {mode.Name}", mode.Summary);
        };

        // Both arrows move by the same step with opposite signs, so one press on each cancels out
        // unless an end of the strip cuts it short.
        footer.IconButton("Earlier", Icons.Back, Place.Right(344f, 0f, 52f, 52f), () => scroll.ScrollBy(-PagingStep));
        footer.IconButton("Later", Icons.Next, Place.Right(280f, 0f, 52f, 52f), () => scroll.ScrollBy(PagingStep));
        kit.Opens(footer.PrimaryButton("Next", Place.Right(0f, 0f, 248f, 64f)).OnEnter(), Selected_Menu.WeaponSelectionSniper);
    }
}
