/*
 * Holds the shared text styles, whose colours come from Palette, so that screens vary a copy
 * instead of setting type afresh.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>The ways text is set. Vary one with <c>with { Color = ... }</c>.</summary>
public static class TextStyles
{
    public static readonly TextStyle Banner = Capitals(56f, FontFace.Display, 0.05f);
    public static readonly TextStyle Title = Capitals(32f, FontFace.Display, 0.06f);
    public static readonly TextStyle Heading = Capitals(20f, FontFace.Bold, 0.08f);
    public static readonly TextStyle Caption = Capitals(18f, FontFace.Bold, 0.07f);
    public static readonly TextStyle Tag = new(14f, FontFace.Bold, 0.08f) { Color = Palette.Muted, Capitals = true };
    public static readonly TextStyle Number = new(24f, FontFace.Bold) { Color = Palette.Text, Shadowed = true };
    public static readonly TextStyle Body = new(18f) { Color = Palette.Text };
    public static readonly TextStyle Small = new(15f) { Color = Palette.Muted };

    /// <summary>
    /// Base of Banner, Title, Heading and Caption: a change here reaches all four. Tag is in
    /// capitals too but is built apart, so it gets neither the shadow nor this line height.
    /// </summary>
    private static TextStyle Capitals(float size, FontFace face, float spacing) =>
        new(size, face, spacing) { Color = Palette.Text, Capitals = true, Shadowed = true, LineHeight = 1.2f };
}
