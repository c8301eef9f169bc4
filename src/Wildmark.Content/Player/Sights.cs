using Wildmark.Content.Theme;
using Wildmark.Game.Shooting.Player;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Player;

/// <summary>What the rifles show on the screen: the cross-hair, and the scope with its zoom and distance.</summary>
internal sealed record Sights(Entity CrossHair, Entity Scope, Slider Zoom, Label Distance)
{
    private static readonly Color InRange = Color.Hex(0x8CF573);
    private static readonly Color OutOfRange = Color.Hex(0xFF6450);

    public static Sights Build(Entity player, Camera eyes)
    {
        Entity canvas = player.Child("Sights").With(new UiCanvas { Order = CanvasOrder.Scope });
        Entity crossHair = AddCrossHair(canvas);
        Entity scope = canvas.Box("Scope").Hidden();
        Entity lens = ScopeLens.AddTo(scope);
        Label distance = lens.Chip("Distance", Place.Centre(-84f, 256f, 120f, 34f), 8f)
            .Text("", TextStyles.Number with { Size = 22f }, Place.Fill(6f, 0f, 6f, 0f));
        return new Sights(crossHair, scope, AddZoomControl(scope, eyes), distance);
    }

    public void Serve(Gun1 gun)
    {
        (gun.crossHair, gun.crossHairZoom, gun.mainSlider) = (CrossHair, Scope, Zoom);
        (gun.scopedDistanceText, gun.inRangeDistanceColor, gun.outOfRangeDistanceColor) = (Distance, InRange, OutOfRange);
    }

    private static Entity AddCrossHair(Entity canvas)
    {
        Entity crossHair = canvas.Box("Cross-hair", Place.Sized(48f, 48f));
        Mark(0f, 0f, 4f, 4f);
        foreach (float offset in (float[])[-14f, 14f])
        {
            Mark(offset, 0f, 12f, 2f);
            Mark(0f, offset, 2f, 12f);
        }

        return crossHair;

        // The dark rim keeps the marks visible against snow and sky.
        void Mark(float x, float y, float width, float height) => crossHair
            .Shape(Place.Centre(x, y, width + 4f, height + 4f), Color.Black.WithAlpha(0.7f), 4f).Entity
            .Shape(Place.Fill(2f), Color.White, 2f);
    }

    private static Slider AddZoomControl(Entity scope, Camera eyes)
    {
        // The reading stands under the slider, where the timer's box above cannot reach it on a low window.
        Entity control = scope.Box("Zoom Control", Place.Centre(ScopeLens.OuterRadius + 64f, 31f, 96f, 330f));
        Label power = control.Text("", TextStyles.Number with { Color = Palette.Action }, Place.TopBand(234f, 28f));
        power.Entity.Add(new MagnificationReadout { Label = power, View = eyes });
        for (int mark = 0; mark <= 10; mark++)
            control.Shape(Place.Top(20f, 47f + mark * 18f, mark % 5 == 0 ? 12f : 6f, 2f), Palette.Muted.WithAlpha(0.6f));
        control.KeyHint("Wheel", Place.Bottom(0f, 24f, Place.Auto, 26f));
        control.Text("Zoom", TextStyles.Tag, Place.BottomBand(0f, 18f));

        // The slider's low end is the strongest zoom, so it hangs upside down: the knob rises as the wheel rolls forward.
        Slider slider = control.Slider("Zoom Slider", Place.Top(0f, 48f, 32f, 180f), upright: true);
        slider.Entity.LocalAngles = new Vector3(0f, 0f, 180f);
        (slider.Max, slider.Min, slider.Value) = (Lens.StandardFieldOfView, 10f, Lens.StandardFieldOfView);
        (slider.Filling!.Color, slider.Filling.EndColor) = (Palette.Moss, null);
        slider.Filling.Entity.Parent!.Shape(Place.Fill(), Palette.Action, 4f).Entity.OrderInParent = 0;
        slider.Entity.Add(new ScopeWheel { slider = slider });
        return slider;
    }
}
