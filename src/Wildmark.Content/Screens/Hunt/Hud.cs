/*
 * Assembles the hunt's read-outs under one root and returns it with the labels for kills and
 * target. Build makes the objective chip first and then the health, radar, timer, controls,
 * ammunition and briefing, handing each the game or player objects that it reads. On the way it
 * stores the canvas, the root and the timer chip in the game's fields. Parts for different hunt
 * modes are all built, and ShownInMode settles at start which of them stay active.
 */
using Wildmark.Content.Player;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>The read-outs of a hunt. They keep to the corners; the top middle is the banner's and the lower left the offers'.</summary>
/// <param name="Root">Hidden during the pause and once the level has its outcome.</param>
public sealed record Hud(Entity Root, Label Kills, Label Target)
{
    private const float Margin = 16f;
    private const float ObjectiveWidth = 312f;
    private const float ObjectiveHeight = 84f;
    private const float StarSize = 26f;

    public static Hud Build(Scene scene, GameManagerScript game, PlayerRig rig)
    {
        game.gameplayCanvas = scene.Canvas("Hud");
        Entity root = game.gameplayCanvas.Box("Readouts");
        // The list holds the root and not the canvas, so hiding what it lists leaves the canvas
        // itself active.
        game.hudObjects = [root];

        Entity objective = root.Chip("Objective", Place.TopLeft(Margin, Margin, ObjectiveWidth, ObjectiveHeight));
        objective.Add(new LevelCaptions
        {
            Portrait = objective.Photo(null, Place.Left(8f, 0f, 68f, 68f), 8f),
            Creature = objective.Text("", TextStyles.Tag with { Color = Palette.Text }, Place.TopLeft(88f, 12f, 212f, 18f), TextAlign.Left),
        });
        Entity tally = objective.Row("Tally", Place.BottomLeft(88f, 8f, 104f, 44f), 8f, align: 0f);
        Label kills = tally.Text("0", TextStyles.Number with { Size = 36f });
        // PopOnChange sets this label's colour in each late frame, so a colour given to it
        // elsewhere does not last.
        kills.Entity.Add(new PopOnChange { Label = kills });
        Label target = tally.Text("", TextStyles.Number with { Size = 22f, Color = Palette.Muted });
        AddStars(objective);
        // The stars and both mode tags share one corner of the chip. They do not collide, because
        // the current mode has a single value and each of the three is tied to a different one.
        AddModeTag(objective, HuntMode.Pro, Palette.Danger);
        AddModeTag(objective, HuntMode.Time, Palette.Ad);
        AddHealth(root, game);

        RadarDial.Build(root, Place.TopRight(Margin, Margin, RadarDial.Size, RadarDial.Size), rig.Root);
        game.timerBar = AddTimer(root);
        ControlHints.Build(root, Place.BottomLeft(Margin, Margin, Place.Auto, 40f), game, rig);
        AmmoReadout.Build(root, Place.BottomRight(Margin, Margin, 200f, 64f), rig.Root);
        Briefing.Build(root, rig.Root);
        return new Hud(root, kills, target);
    }

    private static void AddStars(Entity objective)
    {
        // ShownInMode is left at its default, Easy, the first value of the enum. The width fits
        // three stars set 1.1 sizes apart: 2.2 between the outer centres plus one star makes 3.2
        // sizes, or 83.2.
        Entity rating = objective.Box("Rating", Place.BottomRight(12f, 17f, 3.2f * StarSize, StarSize)).With(new ShownInMode());
        rating.Stars(Place.Fill(), StarSize);
        Entity earned = StarSlots.Build(rating, StarSize);
        objective.Add(new SinglePathRuntimeStarsHud { starsParent = earned, starEarnedSfx = SoundBank.Star });
    }

    private static void AddModeTag(Entity objective, HuntMode mode, Color color) => objective
        .Box("Mode", Place.BottomRight(12f, 17f, 104f, 26f)).Surface(color, 13f).With(new ShownInMode { Mode = mode })
        .Text($"{mode} Hunt", TextStyles.Tag with { Color = Color.White, Spacing = 0.03f }, Place.Fill());

    private static void AddHealth(Entity root, GameManagerScript game)
    {
        // The top edge is 16 + 84 + 8 = 108, which leaves a gap of 8 under the objective chip.
        Entity chip = root.Chip("Health", Place.TopLeft(Margin, Margin + ObjectiveHeight + 8f, ObjectiveWidth, 32f));
        chip.Picture(Icons.Heart, Place.Left(12f, 0f, 20f, 20f), Palette.Danger);
        chip.Add(new HealthMeter { Game = game, Bar = chip.Bar(Place.Fill(42f, 10f, 12f, 10f), Palette.Danger) });
        chip.Add(new ShownInMode { Mode = HuntMode.Pro });
    }

    private static Entity AddTimer(Entity root)
    {
        const float width = 120f;
        // Centres the chip under the radar: (160 - 120) / 2 = 20 further in than the dial, so 36
        // from the right, and 16 + 160 + 8 = 184 from the top.
        Place place = Place.TopRight(Margin + (RadarDial.Size - width) / 2f, Margin + RadarDial.Size + 8f, width, 36f);
        Entity chip = root.Chip("Timer", place, 18f).Hidden();
        chip.Picture(Icons.Clock, Place.Left(12f, 0f, 20f, 20f), Palette.Muted);
        Label time = chip.Text("", TextStyles.Number with { Size = 21f }, Place.Fill(42f, 0f, 4f, 0f), TextAlign.Left);
        // The timer sits on the label's own entity, and the warning gets both, since it reads the
        // one and colours the other.
        time.Entity.Add(new LastSecondsWarning { Timer = time.Entity.Add<Game.Flow.Timer>(), Label = time });
        return chip;
    }
}
