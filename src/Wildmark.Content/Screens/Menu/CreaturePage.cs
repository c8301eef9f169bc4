/*
 * Builds the creature page and hands its widgets to the menu handler, which refers to them through
 * its fields. The upper part is a card with the creature's photo and facts, the lower part a row
 * of four grounds whose buttons start a hunt. Texts that depend on the level or mode are written
 * when kit.Levels raises Refreshed. Day is open from the start, while the other three grounds pass
 * through Lockable, which adds an unlock button and a loading note.
 */
using Wildmark.Content.Theme;
using Wildmark.Content.Worlds;
using Wildmark.Content.Worlds.Showcase;
using Wildmark.Game.Menu;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The last page before a hunt: the quarry, the kills that earn stars, and the four hunting grounds.</summary>
internal static class CreaturePage
{
    private const float Gap = 16f;
    private const float HeadingHeight = 32f;

    /// <summary>
    /// The card takes half the content and this much more, and the grounds the rest below the heading, so that a short
    /// window takes from both alike: on the full page the card is 384 high and the grounds 180.
    /// </summary>
    private const float CardRise = 72f;

    /// <summary>
    /// The two widths must fit side by side on a card 280 wide. The name ends at 16 + 116 = 132 and
    /// the unlock button begins at 280 - 12 - 128 = 140, which leaves 8 between them.
    /// </summary>
    private const float WorldNameWidth = 116f;
    private const float UnlockWidth = 128f;

    /// <summary>
    /// Anchored to the upper half and 72 taller than it. For the content height of 624 that is 312
    /// + 72 = 384.
    /// </summary>
    private static readonly Place CardPlace = new(Vector2.Zero, new Vector2(1f, 0.5f), Vector2.Zero, Vector2.Zero, new(0f, CardRise));

    /// <summary>
    /// Hangs from the middle line, 72 + 16 = 88 below it, so it starts 16 under the card. The
    /// offset of 4 and the width of -8 inset it equally on both sides.
    /// </summary>
    private static readonly Place HeadingPlace = new(
        new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new(4f, CardRise + Gap), new(-8f, HeadingHeight));

    /// <summary>
    /// Pinned to the bottom edge, so what is taken off comes from the top: 312 - 72 - 16 - 32 - 12
    /// = 180. A change to the heading's height or the gap therefore moves the top of the grounds
    /// along with it.
    /// </summary>
    private static readonly Place GroundsPlace = new(
        new Vector2(0f, 0.5f), Vector2.One, Vector2.UnitY, Vector2.Zero, new(0f, -CardRise - Gap - HeadingHeight - 12f));

    public static void Build(MenuKit kit)
    {
        MenuPage page = kit.Page("Creature Panel", "Your quarry", Selected_Menu.WeaponSelectionSniper);
        MenuHandler menu = kit.Menu;
        (menu.animalInfoPanel, menu.animalLevelInfoSO) = (page.Root, kit.Creatures);
        Entity card = page.Content.Panel("Creature", CardPlace);
        menu.animalInfoImage = card.Photo(null, Place.LeftBand(10f, 590f, 10f), 10f);
        // The photo ends at 10 + 590 = 600, so the facts start 32 to the right of it.
        AddFacts(kit, card.Box("Facts", Place.Fill(632f, 24f, 32f, 24f)));

        page.Content.Text("Choose a hunting ground to start", TextStyles.Heading, HeadingPlace, TextAlign.Left);
        Entity grounds = page.Content.Row("Grounds", GroundsPlace, Gap).Eased(0f, 20f, 0.08f);
        // Enter goes to this ground, which has no lock.
        Ground(grounds, "Day", World.Day, menu.SelectEnv_JungleDay).OnEnter();
        // Lockable gives back the ground's button and not the unlock button, so the menu's field
        // holds the one that starts the hunt.
        menu.jungleNightButton =
            Lockable(kit, Ground(grounds, "Night", World.Night, menu.SelectEnv_JungleNight), menu.UnlockJungleNightWithAd);
        menu.jungleDesertButton =
            Lockable(kit, Ground(grounds, "Desert", World.Desert, menu.SelectEnv_JungleDesert), menu.UnlockJungleDesertWithAd);
        menu.jungleSnowButton =
            Lockable(kit, Ground(grounds, "Snow", World.Snow, menu.SelectEnv_JungleSnow), menu.UnlockJungleSnowWithAd);
    }

    private static void AddFacts(MenuKit kit, Entity facts)
    {
        MenuHandler menu = kit.Menu;
        Label hunt = facts.Text("", TextStyles.Tag with { Color = Palette.Action, Size = 16f }, Place.TopBand(0f, 22f), TextAlign.Left);
        // The label is empty until the first refresh. The level comes with the event, while the
        // mode is read from the kit at that moment.
        kit.Levels.Refreshed += level => hunt.Text = $"Level {level} · {HuntModeLook.Of(kit.Levels.SelectedMode).Name}";
        menu.animalInfoNameText = facts.Text("", TextStyles.Banner with { Size = 42f }, Place.TopBand(26f, 52f), TextAlign.Left);
        Entity height = facts.Row("Height", Place.TopBand(84f, 24f), 10f, align: 0f);
        height.Text("Height", TextStyles.Tag);
        menu.animalInfoHeightText = height.Text("", TextStyles.Number with { Size = 18f });
        // The lower inset of 106 leaves 10 above the goals, which are 96 high.
        menu.animalInfoDescriptionText = facts.Paragraph("", TextStyles.Body with { Size = 20f }, Place.Fill(0f, 122f, 0f, 106f));

        // Only an easy hunt earns stars; the others say what they are about instead.
        Entity goals = facts.Row("Goals", Place.BottomBand(0f, 96f), 12f);
        // Lies in the same band as the goals, so the two must not be active together.
        Entity other = facts.Card("Other Goal", Place.BottomBand(0f, 96f));
        Label summary = other.Text("", TextStyles.Body with { Size = 20f }, Place.Fill(16f));
        kit.Levels.Refreshed += _ =>
        {
            // The two flags are opposites, so each refresh leaves one of the two active. The
            // summary is set in an easy hunt as well, but its card is hidden then.
            HuntModeLook mode = HuntModeLook.Of(kit.Levels.SelectedMode);
            (goals.Active, other.Active, summary.Text) = (mode == HuntModeLook.Easy, mode != HuntModeLook.Easy, mode.Summary);
        };
        (menu.animalInfoStar1KillsText, menu.animalInfoStar2KillsText, menu.animalInfoStar3KillsText) =
            (Goal(goals, 1), Goal(goals, 2), Goal(goals, 3));
    }

    /// <summary>
    /// Returns the empty number label and not the card, since the menu needs just the place to
    /// write the kills for this many stars.
    /// </summary>
    private static Label Goal(Entity row, int stars)
    {
        Entity card = row.Card($"Goal {stars}", Place.Sized(176f, 96f));
        card.Stars(Place.TopBand(12f, 30f), 30f, stars);
        Entity line = card.Row("Kills", Place.BottomBand(12f, 32f));
        line.Text("Kills", TextStyles.Tag);
        return line.Text("", TextStyles.Number with { Size = 28f });
    }

    private static Button Ground(Entity row, string name, World world, Action clicked)
    {
        Entity card = row.Box(name, Place.LeftBand(0f, 280f));
        card.Add(new UiShadow { Color = Color.Black.WithAlpha(0.5f), Radius = Widgets.CardRadius });
        // The photo must remain the card's first child, with the name, play sign and edge inside
        // it, so that a lock badge added later becomes the second.
        Entity art = card.Photo(WorldPictures.Card(world), Place.Fill()).Entity;
        // Darkens the foot of the picture so that the name stays readable on a bright one.
        art.Shape(Place.BottomBand(0f, 84f), Palette.Night.WithAlpha(0f), Widgets.CardRadius, Palette.Night.WithAlpha(0.85f));
        art.Text(name, TextStyles.Title with { Size = 26f }, Place.BottomLeft(16f, 14f, WorldNameWidth, 40f), TextAlign.Left);
        Entity play = art.Shape(Place.BottomRight(14f, 14f, 44f, 44f), Palette.Gold, 22f, Palette.Action).Entity;
        play.Picture(Icons.Play, Place.Fill(10f), Palette.Ink);
        art.Box("Edge").Add(new UiBorder { Color = Palette.Text.WithAlpha(0.35f), Radius = Widgets.CardRadius, Width = 1.5f });
        // The button is on the card itself, so a click on the picture counts and not just one on
        // the play sign.
        return card.Add(new Button { Clicked = clicked, Give = 0.04f });
    }

    /// <summary>Adds the lock badge, as the second child, and the note for when no ad can be had.</summary>
    private static Button Lockable(MenuKit kit, Button ground, Action unlockWithAd)
    {
        Entity badge = ground.Entity.Box("Lock");
        badge.Chip("Padlock", Place.TopLeft(12f, 12f, 40f, 40f), 20f).Picture(Icons.Lock, Place.Fill(9f), Palette.Text);
        // This button covers the play sign of a locked ground: it spans 12 to 60 from the bottom,
        // and the sign 14 to 58. Moving either one would let the sign show beside it.
        Button unlock = kit.Rewarded(badge.AdButton("Unlock", Place.BottomRight(12f, 12f, UnlockWidth, 48f), unlockWithAd));
        unlock.CaptionLabel().Style = TextStyles.Caption with { Size = 15f };
        // The name is the menu handler's own constant, so the label and the handler cannot come to
        // differ in it.
        ground.Entity.Chip(LoadingAdsLabelName, Place.TopRight(12f, 16f, 132f, 32f), 16f)
            .Text("Loading Ads", TextStyles.Small with { Color = Palette.Text });
        return ground.Explaining("An ad opens this ground, and none can be shown right now.");
    }
}
