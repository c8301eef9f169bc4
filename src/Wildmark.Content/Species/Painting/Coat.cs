namespace Wildmark.Content.Species.Painting;

/// <summary>The colours of a hide, as hexadecimal RGB, from the spine down to the belly.</summary>
public sealed record Coat(uint Back, uint Flank, uint Belly)
{
    public required Pattern Pattern { get; init; }
    public required uint Marking { get; init; }

    /// <summary>Metres from one marking to the next.</summary>
    public required float Spacing { get; init; }

    /// <summary>The colour of the feet.</summary>
    public required uint Socks { get; init; }

    public bool Furred { get; init; }

    /// <summary>Where the belly's colour ends: -1 is underneath and 0 halfway up the flank.</summary>
    public float BellyLine { get; init; } = -0.45f;
}
