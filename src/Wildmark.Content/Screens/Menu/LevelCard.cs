/*
 * Builds one level's card and returns the LevelRow whose fields point at its parts, so that
 * LevelsHandler can later switch and fill them. The row is made first because the helpers fill it
 * and their closures keep it. Those closures read the row's state at the moment of use, which lets
 * badges and refusal messages follow what the handler has set since.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Menu;

/// <summary>One level in the list: its creature, its stars and its three hunts.</summary>
internal static class LevelCard
{
    public const float Height = 472f;

    private const float Width = 252f;
    private const float PortraitHeight = 204f;

    public static LevelRow Build(MenuKit kit, Entity strip, int level)
    {
        Entity card = strip.Box($"Level {level}", Place.Sized(Width, Height));
        card.Add(new UiShadow { Color = Color.Black.WithAlpha(0.5f), Radius = Widgets.CardRadius });
        var row = new LevelRow { background = card.Add<UiImage>() };
        card.Add(Motions.Lift(1.04f));
        // Refused reads the row when a press is turned down, so it may be wired here although the
        // locked shade and the status text are added further down.
        card.Add(new Button { GreysWhenOff = false, Give = 0.015f, Refused = () => SayLocked(row) });
        AddPortrait(kit, row, card.Box("Portrait", Place.TopBand(8f, PortraitHeight, 8f)), level);
        // Stars returns the single stars, but the row needs what holds them, so that one Active
        // switch hides them together.
        row.stars = card.Stars(Place.TopBand(222f, 40f), 40f)[0].Entity.Parent!;
        row.statusText = card.Text("", TextStyles.Tag with { Color = Palette.Text }, Place.TopBand(268f, 20f, 12f)).Named("Status Text");
        // Three buttons of 44 and two gaps of 9 fill the height of 150 exactly.
        AddModeButtons(row, card.Column("Modes", Place.BottomBand(14f, 150f, 14f), 9f));

        // The mode's name takes the place of the stars, which only an easy hunt earns.
        row.modeLabel = card.Text("", TextStyles.Title with { Size = 22f }, Place.TopBand(222f, 66f, 12f));
        // Tied to the stars so that the two never show at once. The label's band runs from 222 to
        // 288 and covers both the stars, 222 to 262, and the status line, 268 to 288.
        row.modeLabel.Entity.Add(new VisibleWhile { Condition = () => !row.stars.Active });
        row.outline = card.Box("Outline", Place.Fill(-3f)).Add(new UiBorder { Color = Palette.Action, Radius = 15f, Width = 3.5f });
        // Attached last, once its fields have been filled.
        return card.Add(row);
    }

    private static void AddPortrait(MenuKit kit, LevelRow row, Entity frame, int level)
    {
        frame.Photo(MenuKit.Portrait(level), Place.Fill(), 8f);
        // This shade is also what SayLocked reads to tell a locked level from a locked mode.
        row.locked = frame.Shape(Place.Fill(), Palette.Night.WithAlpha(0.6f), 8f).Named("Locked").Entity;
        row.locked.Picture(Icons.Lock, Place.Centre(0f, -8f, 52f, 52f), Palette.Text);
        // Drawn after the lock's shade, as are the name and the number, so both stay readable on a
        // locked card.
        frame.Shape(Place.BottomBand(0f, 76f), Palette.Night.WithAlpha(0f), 8f, Palette.Night);
        frame.Text(kit.CreatureName(level), TextStyles.Heading with { Size = 18f, Spacing = 0.05f }, Place.BottomBand(8f, 24f, 8f));
        Place corner = Place.TopLeft(8f, 8f, 40f, 40f);
        frame.Chip("Number Plate", corner, 20f);
        // A radius of 20 on a square of 40 makes a ring around the number plate. Its Active state
        // also decides whether the easy mode's sign shows.
        row.stamps = frame.Box("Stamps", corner).With(new UiBorder { Color = Palette.Action, Radius = 20f, Width = 2f });
        frame.Text($"{level}", TextStyles.Number with { Size = 19f }, corner);
    }

    private static void AddModeButtons(LevelRow row, Entity list)
    {
        row.easyButton = ModeButton(row, list, HuntModeLook.Easy, out Entity easyMark);
        row.proButton = ModeButton(row, list, HuntModeLook.Pro, out Entity proMark);
        row.timeButton = ModeButton(row, list, HuntModeLook.Time, out Entity timeMark);
        easyMark.Add(new VisibleWhile { Condition = () => row.stamps.Active });
        // The signs of the other two modes are switched as a group through the row. While they are
        // hidden, the locks beneath them show.
        row.threeStarExtras = [proMark, timeMark];
    }

    /// <param name="mark">The mode's own sign, which covers the lock beneath it.</param>
    private static Button ModeButton(LevelRow row, Entity list, HuntModeLook look, out Entity mark)
    {
        // The list's parent is the card, so the name comes out as, for example, "Level 3 Pro Hunt"
        // and differs between cards.
        Entity plate = list.Box($"{list.Parent!.Name} {look.Name}", Place.TopBand(0f, 44f)).With(new UiImage()).With(Motions.Pulse());
        plate.Picture(Icons.Lock, Place.Left(14f, 0f, 18f, 18f), Palette.Muted);
        mark = plate.Shape(Place.Left(7f, 0f, 32f, 32f), look.Color.Shaded(0.55f), 16f).Entity;
        mark.Picture(look.Icon, Place.Fill(6f), Palette.Text);
        plate.Text(look.Name, TextStyles.Caption with { Size = 16f }, Place.Fill(52f, 0f, 8f, 0f), TextAlign.Left);
        return plate.Add(new Button { Refused = () => SayLocked(row, look) });
    }

    /// <summary>
    /// A locked level takes precedence over a locked mode. The status text becomes the start of the
    /// sentence, so on a locked row it must read well before "to open this level."
    /// </summary>
    private static void SayLocked(LevelRow row, HuntModeLook? mode = null) => Toast.Show(row.locked.Active
        ? $"{row.statusText.Text} to open this level."
        : $"Earn three stars on this level to open its {mode?.Name}.");
}
