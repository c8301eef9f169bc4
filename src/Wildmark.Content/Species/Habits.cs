namespace Wildmark.Content.Species;

/// <summary>How a species moves and fights, in metres and seconds.</summary>
public sealed record Habits(float Health, float WalkSpeed, float RunSpeed)
{
    /// <summary>The inner edge of the band round the hunter to which it keeps.</summary>
    public float NearestDistance { get; init; } = 22f;

    public float FarthestDistance { get; init; } = 62f;
    public bool Herbivore { get; init; }
    public bool MovesInPack { get; init; }

    /// <summary>Whether it turns on the hunter of its own accord.</summary>
    public bool Aggressive { get; init; }

    public float AttackDamage { get; init; } = 20f;
    public float AttackCooldown { get; init; } = 1.8f;

    /// <summary>0 for one that walks.</summary>
    public float FlyingHeight { get; init; }
}
