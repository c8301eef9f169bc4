namespace Wildmark.Content.Rifles.Workshop;

/// <summary>The colours of metal and rubber parts.</summary>
internal static class Tones
{
    public static readonly Color Blued = Color.Hex(0x505866);
    public static readonly Color Black = Color.Hex(0x3A3D42);
    public static readonly Color Gunmetal = Color.Hex(0x70767C);
    public static readonly Color Steel = Color.Hex(0xC2C7CC);
    public static readonly Color Brass = Color.Hex(0xD9A94E);
    public static readonly Color Tan = Color.Hex(0xA8895A);
    public static readonly Color Red = Color.Hex(0xA5301F);

    /// <summary>The inside of a slot or a bore.</summary>
    public static readonly Color Hollow = Color.Hex(0x0B0C0D);
}
