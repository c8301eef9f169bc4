/*
 * Holds the name, summary, icon and colour of each of the three hunt modes, and draws the card and
 * button plates that follow from the colour. The looks are static and shared, so the plates are
 * made once per mode and not once per level. The level cards and the levels page take their texts
 * and sprites from here.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.UI;
using static Wildmark.Game.Flow.LevelsHandler;

namespace Wildmark.Content.Screens.Menu;

/// <summary>How a hunt mode is presented in the level list.</summary>
internal sealed record HuntModeLook(string Name, string Summary, Sprite Icon, Color Color)
{
    // The modes below are made from this, so it comes first.
    private static readonly Sprite LockedButton = Plate(Color.Hex(0x111A15), Color.Hex(0x111A15), Color.Hex(0x202C25));

    public static readonly Sprite LockedCard = Plate(Color.Hex(0x18211C), Color.Hex(0x101613), Color.Hex(0x2A352E));

    public static readonly HuntModeLook Easy =
        new("Easy Hunt", "They run, but never attack. Three stars open the other two hunts.", Icons.Track, Color.Hex(0x4E9A3E));

    public static readonly HuntModeLook Pro =
        new("Pro Hunt", "They hunt you back. Survive to win the trophy.", Icons.Skull, Palette.Danger);
    public static readonly HuntModeLook Time =
        new("Time Hunt", "Bring down as many as you can against the clock.", Icons.Clock, Palette.Ad);

    /// <summary>
    /// Thirty per cent of the mode's colour is mixed into the raised tone, so the card is tinted
    /// but stays darker than the mode's own button.
    /// </summary>
    public Sprite Card { get; } = Plate(Color.Lerp(Palette.Raised, Color, 0.3f), Palette.Panel.WithAlpha(1f), Color.Shaded(0.5f));

    /// <summary>
    /// The arguments go by position. The first plate is the same for all modes, which is why
    /// LockedButton must be initialised before them.
    /// </summary>
    public ModeSpriteSet Buttons { get; } = new(
        LockedButton,
        Plate(Color, Color.Shaded(0.7f), Color.Lerp(Color, Color.White, 0.45f)),
        Plate(Palette.Moss, Palette.Raised, Color.Shaded(0.8f)));

    /// <summary>
    /// Every role other than the two named ones, the easy hunt included, gets the easy look.
    /// </summary>
    public static HuntModeLook Of(ModeButtonRole role) => role switch
    {
        ModeButtonRole.ProHunt => Pro,
        ModeButtonRole.TimeHunt => Time,
        _ => Easy,
    };

    private static Sprite Plate(Color top, Color bottom, Color edge)
    {
        // A rounded square on a 24-unit grid. Its corners end 6 units in, which at 96 texels
        // across is 24 texels, so the border of 26 holds them whole when the plate is stretched.
        const string Outline = "M6 0.4H18A5.6 5.6 0 0 1 23.6 6V18A5.6 5.6 0 0 1 18 23.6H6A5.6 5.6 0 0 1 0.4 18V6A5.6 5.6 0 0 1 6 0.4Z";
        return Sketch.Of(s => s.Fill(Outline, top, bottom).Line(Outline, 0.7f, edge), 96) with { Border = 26f, TexelsPerUnit = 2f };
    }
}
