namespace Wildmark.Content.Theme;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Color Panel = Color.Hex(0x14211B, 0.92f);
    public static readonly Color Raised = Color.Hex(0x1F3329);
    public static readonly Color Text = Color.Hex(0xF4EFE0);
    public static readonly Color Muted = Color.Hex(0xA9B8A5);
    public static readonly Color Action = Color.Hex(0xF2A33A);
    public static readonly Color Good = Color.Hex(0x6FBF5A);
    public static readonly Color Danger = Color.Hex(0xD9503F);
    public static readonly Color Gold = Color.Hex(0xFFD35C);

    /// <summary>The darkest tone: wells, scrims and shadows.</summary>
    public static readonly Color Night = Color.Hex(0x08100C);

    /// <summary>Behind read-outs that lie over a picture: dark enough for small print over snow.</summary>
    public static readonly Color Plate = Night.WithAlpha(0.8f);

    /// <summary>Lettering on the action colour.</summary>
    public static readonly Color Ink = Color.Hex(0x2B1A06);

    /// <summary>Secondary buttons.</summary>
    public static readonly Color Moss = Color.Hex(0x35523F);

    /// <summary>All that is paid for by watching an ad.</summary>
    public static readonly Color Ad = Color.Hex(0x2B86B0);

    public static readonly Color Edge = Color.Hex(0xDDF0D0, 0.16f);
}
