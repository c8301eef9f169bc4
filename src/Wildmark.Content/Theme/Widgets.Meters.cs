using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

public static partial class Widgets
{
    private const float Round = 999f;

    private static readonly Sprite Arc = Sketch.Of(s => s
        .Line(Sketch.Circle(12f, 12f, 9.5f), 3f, Color.White.WithAlpha(0.2f)).Line("M12 2.5A9.5 9.5 0 0 1 21.5 12", 3f));

    /// <summary>A pill, about 150 by 44 units, with a coin and a number that rolls when the returned label's text is changed.</summary>
    public static Label CoinCounter(this Entity parent, Place place) => parent.Counter("Coins", Emblems.Coin, place);

    public static Label Counter(this Entity parent, string name, Sprite emblem, Place place)
    {
        Entity pill = parent.Chip(name, place, Round);
        pill.Picture(emblem, Place.Left(4f, 0f, 36f, 36f));
        Label label = pill.Text("0", TextStyles.Number with { Size = 22f }, Place.Fill(44f, 0f, 16f, 0f));
        Label standIn = label.Entity.Add(new Label { Style = label.Style with { Color = Palette.Gold }, Enabled = false });
        pill.Add(new CountUp { Label = label, StandIn = standIn });
        return label;
    }

    /// <summary>A row named "Stars" of three stars, of which the first <paramref name="earned"/> are gold.</summary>
    public static UiImage[] Stars(this Entity parent, Place place, float size, int earned = 0)
    {
        Entity row = parent.Row("Stars", place, size / 10f);
        return [.. Enumerable.Range(0, 3).Select(i => row.Picture(i < earned ? Emblems.Star : Emblems.EmptyStar, Place.Sized(size, size)))];
    }

    /// <summary>A rounded track. Set the amount of the returned filling, which is the track's child.</summary>
    public static UiImage Bar(this Entity parent, Place place, Color color, Sweep sweep = Sweep.Rightwards)
    {
        UiImage filling = parent.Chip("Bar", place, Round)
            .Shape(Place.Fill(), Color.Lerp(color, Color.White, 0.25f), Round, color.Shaded(0.85f));
        filling.Sweep = sweep;
        return filling;
    }

    public static Slider Slider(this Entity parent, string name, Place place, bool upright = false)
    {
        Entity box = parent.Box(name, place);
        Place track = upright ? Place.Sized(8f, 0f) with { From = new(0.5f, 0f), To = new(0.5f, 1f) }
            : Place.Sized(0f, 8f) with { From = new(0f, 0.5f), To = new(1f, 0.5f) };
        UiImage filling = box.Bar(track, Palette.Action, upright ? Sweep.Upwards : Sweep.Rightwards);
        UiRect knob = box.Box("Knob", Place.Sized(22f, 22f)).Surface(Palette.Text, Round, shadow: 6f).Require<UiRect>();
        return box.Add(new Slider { IsUpright = upright, Filling = filling, Knob = knob });
    }

    public static Entity Spinner(this Entity parent, Place place) =>
        parent.Picture(Arc, place, Palette.Action).Entity.With(new Twirl { DegreesPerSecond = 320f });

    /// <summary>A throbbing dot that says there is something to collect.</summary>
    public static Entity Badge(this Entity parent, string name)
    {
        Entity badge = parent.Box(name, Place.TopRight(-8f, -8f, 26f, 26f)).Floating().Surface(Palette.Danger, Round, Palette.Text, 6f);
        badge.Text("!", TextStyles.Number with { Size = 16f });
        return badge.With(new Throb { Swell = 0.16f });
    }
}
