namespace Wildmark.Content.Species.Sculpting;

/// <summary>What a horn, plate, tooth or lock of hair is made of: its colours, as hexadecimal RGB, and its build.</summary>
public sealed record Keratin(uint Root, uint Middle, uint Tip)
{
    public static Keratin Ivory { get; } = new(0x6B573C, 0xD9C9A0, 0xF6EFD8);
    public static Keratin Tooth { get; } = new(0xB89A68, 0xF0E6C8, 0xFFFBEA) { IsSmall = true, Flatness = 0.75f, Taper = 0.6f };
    public static Keratin Claw { get; } = new(0x4A4036, 0x26201C, 0x14110F) { IsSmall = true, Flatness = 0.7f, Taper = 0.6f };

    /// <summary>Its width from side to side as a share of its depth.</summary>
    public float Flatness { get; init; } = 1f;

    /// <summary>1 makes a cone; less keeps its thickness for longer.</summary>
    public float Taper { get; init; } = 0.8f;

    /// <summary>Whether it is too small to be seen from afar.</summary>
    public bool IsSmall { get; init; }

    public Color ColorAt(float t) =>
        t < 0.5f ? Color.Lerp(Color.Hex(Root), Color.Hex(Middle), t * 2f) : Color.Lerp(Color.Hex(Middle), Color.Hex(Tip), t * 2f - 1f);
}
