/*
 * Paints the rifle in use onto a chip: its name or a reload notice, the rounds left and a row of
 * pips. Build makes the chip and collects the player's rifles once. OnLateFrame then takes the
 * first running rifle and repaints when the rifle, its rounds or its reload state differ from what
 * was last painted.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>Shows the name of the rifle in hand and the rounds in its magazine.</summary>
public sealed class AmmoReadout : Component
{
    private const int MostPips = 12;

    private static readonly Sprite Cartridge = Sketch.Of(
        s => s.Fill("M12 0C13.6 2 14 4.5 14 7V9L15.4 11V21.5H8.6V11L10 9V7C10 4.5 10.4 2 12 0Z").Fill("M8.2 22.4H15.8V24H8.2Z"),
        pixels: 64);

    /// <summary>
    /// Starts with a null rifle, which no running rifle equals, so the first one found is painted.
    /// </summary>
    private (RifleController? Rifle, int Rounds, bool IsReloading) _shown;

    public List<RifleController> Rifles { get; set; } = [];
    public Label Caption { get; set; } = null!;
    public Label Count { get; set; } = null!;
    public UiImage[] Pips { get; set; } = [];

    public static void Build(Entity parent, Place place, Entity player)
    {
        Entity chip = parent.Chip("Ammunition", place);
        // The list is taken once, so inactive rifles must be in it to be found when they are drawn
        // later.
        chip.Add(new AmmoReadout
        {
            Rifles = [.. player.GetAllInChildren<RifleController>(includeInactive: true)],
            Caption = chip.Text("", TextStyles.Tag, Place.TopLeft(14f, 7f, 128f, 18f), TextAlign.Left),
            Count = chip.Text("", TextStyles.Number with { Size = 32f }, Place.Right(12f, 0f, 44f, 40f), TextAlign.Right),
            Pips = [.. Enumerable.Range(0, MostPips).Select(i => chip.Picture(Cartridge, Place.BottomLeft(6f + i * 10f, 9f, 25f, 25f)))],
        });
    }

    protected override void OnLateFrame()
    {
        // With no rifle running, the chip keeps its last content.
        if (Rifles.Find(static rifle => rifle.IsRunning) is not { } rifle || _shown == (rifle, rifle.currentAmmo, rifle.isReloading))
            return;

        _shown = (rifle, rifle.currentAmmo, rifle.isReloading);
        (Caption.Text, Caption.Color) = rifle.isReloading ? ("Reloading", Palette.Action) : (rifle.Entity.Name, Palette.Muted);
        (Count.Text, Count.Color) = ($"{rifle.currentAmmo}", rifle.currentAmmo > 1 ? Palette.Text : Palette.Action);

        // A large magazine has several rounds to a pip.
        int pips = Math.Min(rifle.maxAmmo, Pips.Length);
        // Cross-multiplying avoids a rounded division. With 7 of 30 rounds and 12 pips, 7 * 12 =
        // 84 exceeds 0, 30 and 60 but not 90, so three pips are lit.
        for (int i = 0; i < Pips.Length; i++)
            Pips[i].Color = i >= pips ? Color.Clear : i * rifle.maxAmmo < rifle.currentAmmo * pips ? Palette.Gold : Palette.Edge;
    }
}
