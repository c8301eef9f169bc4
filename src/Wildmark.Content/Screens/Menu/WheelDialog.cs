/*
 * Builds the prize wheel dialog and returns the SWManager that runs it. The painted face is the
 * disc, and the prizes are its children, so they turn with it; the pointer and the middle coin
 * belong to the stand and keep still. Build creates the manager with its prize marks, AddControls
 * gives it the spin button and the note, and only then is it attached to the disc. DrawFace paints
 * the coloured wedges once into a shared sprite.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Menu;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The prize wheel.</summary>
internal static class WheelDialog
{
    private const float Diameter = 440f;
    /// <summary>
    /// Six segments of 60 degrees fill the circle, so this angle, the number of SegmentColors and
    /// the number of prizes must change together.
    /// </summary>
    private const float SegmentDegrees = 60f;
    private const string PointerOutline = "M5.5 3H18.5L12 21Z";

    private static readonly uint[] SegmentColors = [0x3E7F3A, 0x22688C, 0xB8702A, 0x2F7F72, 0x6B4A96, 0xB23A2E];
    private static readonly Sprite Face = Sketch.Of(DrawFace, 1024);

    private static readonly Sprite Pointer = Sketch.Of(s => s
        .Line(PointerOutline, 3.4f, Palette.Ink).Line(PointerOutline, 1.4f, Palette.Text).Fill(PointerOutline, Palette.Text, Palette.Gold));

    public static SWManager Build(MenuKit kit)
    {
        Dialog dialog = kit.Dialogs.Dialog("Wheel Dialog", "Prize wheel", 860f);
        // The dialog's own button row is not used, because the spin button stands beside the
        // wheel.
        dialog.Buttons.Hidden();
        Entity body = dialog.Body.Box("Stage", Place.TopBand(0f, Diameter + 16f));
        Entity stand = body.Box("Stand", Place.BottomLeft(8f, 0f, Diameter, Diameter));
        Entity rays = stand.Rays(Place.Fill(-70f));
        Entity disc = stand.Picture(Face, Place.Fill()).Named("Disc").Entity;
        var wheel = new SWManager
        {
            friction = 1.6f,
            impulse = 3.4f,
            Checks = [.. SWManager.Prizes.Select((prize, index) => Segment(kit, disc, prize, index))],
            animatorsRefs = [rays.Require<Twirl>()],
            backBtn = dialog.CloseButton(kit.Gifts.closeSpinPanel).Explaining("Wait for the wheel to stop."),
            sniperGunsData = kit.Catalogue,
            menuHandlerRef = kit.Menu,
        };
        stand.Picture(Emblems.Coin, Place.Sized(72f, 72f));
        // The pointer carries the name that SWManager declares in WinBarName, so the two must stay
        // the same.
        stand.Picture(Pointer, Place.Top(0f, -14f, 52f, 56f)).Named(SWManager.WinBarName);
        AddControls(kit, wheel, body.Box("Controls", Place.RightBand(0f, 312f)));
        kit.Gifts.dailyspin = dialog.Root;
        // The ticker gets half a segment, 30 degrees, which matches the spacing of the twelve
        // studs on the rim.
        return disc.With(new WheelTicker { SegmentDegrees = SegmentDegrees / 2f }).Add(wheel);
    }

    private static void AddControls(MenuKit kit, SWManager wheel, Entity side)
    {
        kit.Balance(side, Place.Top(0f, 56f, 152f, 44f));
        side.Text("One spin a day", TextStyles.Heading, Place.TopBand(136f, 28f));
        side.Paragraph("Each prize can be won once. Land on one that you have, and you keep your spin.",
            TextStyles.Body with { Color = Palette.Muted }, Place.TopBand(172f, 80f, 8f), TextAlign.Top);
        Button spin = side.PrimaryButton("Spin", Place.Top(0f, 280f, 264f, 68f), wheel.Spin).OnEnter();
        // The reason is worked out at the moment of the refused press: if a spin is still
        // available, the wheel must be turning already.
        spin.Refused = () => Toast.Show(SWManager.CheckIFAvailabel() ? "The wheel is spinning." : "Today's spin is used up.");
        wheel.SpinButton = [spin];
        wheel.rewardNotAvailable = side.Text("Come back tomorrow.", TextStyles.Body with { Color = Palette.Gold }, Place.TopBand(364f, 28f))
            .Entity;
    }

    /// <summary>Puts a prize on its segment and returns the mark that says it has been won.</summary>
    private static Entity Segment(MenuKit kit, Entity disc, Prize prize, int index)
    {
        Entity spoke = disc.Box("Spoke");
        // The spoke turns about the centre and carries its segment with it, so every segment can
        // use the same place near the top. Index 2 is turned by -120 degrees.
        spoke.LocalAngles = new Vector3(0f, 0f, -SegmentDegrees * index);
        Entity segment = spoke.Box($"{index + 1}", Place.Top(0f, 34f, 150f, 104f));
        segment.Tag = SWManager.ElementTag;
        segment.Text(kit.NameOf(prize), TextStyles.Title with { Size = 28f, Spacing = 0.02f }, Place.TopBand(2f, 34f));
        segment.Picture(MenuKit.PictureOf(prize), Place.Bottom(0f, 0f, 124f, 64f));
        // The tick is added last to lie over the picture, and starts hidden; the caller collects
        // the ticks in prize order as Checks.
        return segment.Picture(Emblems.Tick, Place.Bottom(0f, 6f, 52f, 52f)).Entity.Hidden();
    }

    private static void DrawFace(Sketch sketch)
    {
        // The wedge points up from the centre with a radius of 10.9. Its ends are 17.45 - 6.55 =
        // 10.9 apart, and a chord as long as the radius spans 60 degrees.
        const string Wedge = "M12 12L6.55 2.56A10.9 10.9 0 0 1 17.45 2.56Z";
        sketch.Fill(Sketch.Circle(12f, 12f, 11.9f), Color.Hex(0x5B351C));
        foreach ((int index, uint rgb) in SegmentColors.Index())
        {
            Color color = Color.Hex(rgb);
            sketch.At(12f, 12f, SegmentDegrees * index, 1f, s => s.Fill(Wedge, color.Shaded(1.15f), color.Shaded(0.5f)));
        }

        // The gold outlines come after all the wedges, since a later wedge would otherwise cover
        // half of its neighbour's line.
        sketch.Around(SegmentColors.Length, s => s.Line(Wedge, 0.14f, Palette.Gold))
            .Line(Sketch.Circle(12f, 12f, 11.85f), 0.16f, Palette.Action)
            .Around(2 * SegmentColors.Length, s => s.Fill(Sketch.Circle(12f, 0.62f, 0.27f), Palette.Text, Palette.Gold));
    }
}
