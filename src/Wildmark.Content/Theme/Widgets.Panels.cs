/*
 * Builds the plates, dialogs and full-screen covers that screens are made of, as extension methods
 * that add children to an entity and return what the caller needs next. Surface gives panels,
 * cards, chips and dialogs their look, so a change there shows on all of them. Scrim is the base
 * of both the dialog and the loading screen, which start hidden until their root is made active.
 */
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

public static partial class Widgets
{
    /// <summary>Paints the entity itself as a softly shaded, rounded plate with a fine edge.</summary>
    public static Entity Surface(this Entity entity, Color color, float radius = CardRadius, Color? edge = null, float shadow = 0f)
    {
        // With no shadow asked for, no shadow component is added at all. Shadow, fill and border
        // share one radius so that their corners agree.
        if (shadow > 0f)
            entity.Add(new UiShadow { Color = Color.Black.WithAlpha(0.5f), Radius = radius, Spread = shadow });
        entity.Add(new UiImage { Color = color.Shaded(1.15f), EndColor = color.Shaded(0.88f), Radius = radius });
        return entity.With(new UiBorder { Color = edge ?? Palette.Edge, Radius = radius, Width = 1.25f });
    }

    /// <summary>A large plate that eases in.</summary>
    public static Entity Panel(this Entity parent, string name, Place place) => parent.Box(name, place)
        .Surface(Palette.Panel, PanelRadius, shadow: 28f).With(new EaseIn { FromShift = new Vector2(0f, 20f), FromScale = 0.97f });

    /// <summary>A raised plate on a panel.</summary>
    public static Entity Card(this Entity parent, string name, Place place) => parent.Box(name, place).Surface(Palette.Raised);

    /// <summary>A light, see-through plate for read-outs over play.</summary>
    public static Entity Chip(this Entity parent, string name, Place place, float radius = CardRadius) =>
        parent.Box(name, place).Surface(Palette.Plate, radius);

    /// <summary>Dims the whole screen, blocks clicks and hotkeys for all behind it, and frees the mouse.</summary>
    public static Entity Scrim(this Entity parent, string name, float opacity = 0.7f) => parent.Box(name)
        .With(new UiImage { Color = Palette.Night.WithAlpha(opacity) }).With(new PointerTarget()).With(new PointerRelease());

    public static Dialog Dialog(this Entity parent, string name, string title, float width = 520f)
    {
        Entity root = parent.Scrim(name).Hidden().With(new EaseIn { Seconds = 0.12f });
        // The width is fixed while the height follows the content. Palette.Panel is slightly
        // see-through, so its alpha is raised to 1 here to keep the screen behind from showing
        // through the text.
        Entity panel = root.Column("Panel", Place.Centre(0f, BannerPlaces.DialogDrop, width, Place.Auto), 20f, padding: 28f)
            .Surface(Palette.Panel.WithAlpha(1f), PanelRadius, shadow: 40f).With(new EaseIn { FromScale = 0.85f, Pops = true });
        Label heading = panel.Text(title, TextStyles.Title with { Size = 28f }, Place.TopBand(0f, 28f, 36f));
        panel.Rule(Place.TopBand(0f, 2f));
        Entity body = panel.Column("Body", Place.TopBand(0f, Place.Auto), 16f);
        // The column's parts are made in reading order, and the button row, made last in this
        // expression, comes after the body.
        return new Dialog(root, panel, heading, body, panel.Row("Buttons", Place.TopBand(0f, Place.Auto), 16f));
    }

    /// <summary>A line in the action colour that fades towards both ends.</summary>
    public static Entity Rule(this Entity parent, Place place)
    {
        Entity rule = parent.Box("Rule", place);
        (Color strong, Color faint) = (Palette.Action.WithAlpha(0.85f), Palette.Action.WithAlpha(0f));
        // Two halves meet at the middle, where both are strong. The faint end is the same colour
        // at zero alpha, so only the opacity changes along the line.
        rule.Shape(Place.Fill() with { To = new Vector2(0.5f, 1f) }, faint, end: strong, across: true);
        rule.Shape(Place.Fill() with { From = new Vector2(0.5f, 0f) }, strong, end: faint, across: true);
        return rule;
    }

    /// <summary>Golden rays that turn slowly.</summary>
    public static Entity Rays(this Entity parent, Place place) =>
        parent.Picture(Emblems.Rays, place, Palette.Gold.WithAlpha(0.4f)).Entity.With(new Twirl());

    /// <summary>The game's name beside its mark, 600 by 110 units.</summary>
    public static Entity Logo(this Entity parent, Place place)
    {
        Entity logo = parent.Row("Logo", place, 14f);
        Entity mark = logo.Box("Mark", Place.Sized(100f, 100f));
        mark.Picture(Emblems.Mark, Place.Fill());
        // Mark, gap and words take 100 + 14 + 476 = 590 of the 600 units. Within the words, the
        // name's 76 and the lower line's 20 + 2 fit the height of 100.
        Entity words = logo.Box("Words", Place.Sized(476f, 100f));
        TextStyle name = TextStyles.Banner with { Size = 76f, Spacing = 0.045f, Color = Color.Hex(0xFFF8E2) };
        words.Text("Wildmark", name, Place.TopBand(0f, 76f), TextAlign.Left).EndColor = Color.Hex(0xF5B650);
        words.Text("Hunt the lost world", TextStyles.Heading with { Size = 17f, Spacing = 0.72f }, Place.BottomBand(2f, 20f, 4f),
            TextAlign.Left);
        return logo;
    }

    /// <summary>
    /// Covers everything with an opaque scrim, then lays the landscape, logo, spinner and tip on
    /// it. Only the root is returned, so a caller that wants to change the "Loading" text has to
    /// look for it below the root.
    /// </summary>
    public static Entity LoadingScreen(this Entity parent, string name)
    {
        Entity root = parent.Scrim(name, 1f).Hidden();
        root.Photo(Scenery.Dusk, Place.Fill(), 0f);
        root.Logo(Place.Centre(0f, -110f, 600f, 110f));
        Entity line = root.Row("Status", Place.Bottom(0f, 132f, Place.Auto, 32f), 14f);
        line.Spinner(Place.Sized(30f, 30f));
        line.Text("Loading", TextStyles.Heading);
        // The label starts empty, and HuntingTip sits on the label's own entity, not on the root.
        root.Text("", TextStyles.Body with { Color = Palette.Muted }, Place.Bottom(0f, 64f, 620f, 28f)).Entity.Add<HuntingTip>();
        return root;
    }
}
