using static Wildmark.Game.Shooting.Rifles.RifleController.GunType;

namespace Wildmark.Content.Rifles;

/// <summary>Every rifle in the game. Saved progress and the gifts go by a rifle's place in the list, so new ones go at its end.</summary>
public static class Armoury
{
    public static IReadOnlyList<RiflePlan> ForSale { get; } =
    [
        new("Ranger", Price: 0, Range: 80f, Accuracy: 0.72f, Damage: 50f, new(BoltActionSniperRifle, 1.1f, 5, 1.7f, 1f, 10f)),
        new("Trailhand", 1000, 95f, 0.76f, 65f, new(SemiAutomaticRifle, 1.5f, 7, 1.7f, 0.9f, 10f)),
        new("M24", 2000, 120f, 0.82f, 80f, new(BoltActionSniperRifle, 1.3f, 6, 1.5f, 1.1f, 8.5f)),
        new("Mosin", 3000, 130f, 0.84f, 100f, new(BoltActionSniperRifle, 1.2f, 5, 1.5f, 1.35f, 8.5f)),
        new("M1-10", 4200, 140f, 0.86f, 110f, new(SemiAutomaticRifle, 2.6f, 10, 1.5f, 0.9f, 8f)),
        new("SteyrScout", 5500, 160f, 0.9f, 135f, new(BoltActionSniperRifle, 1.7f, 10, 1.3f, 0.9f, 7.5f)),
        new("Thunderclap", 6500, 70f, 0.7f, 340f, new(Shotgun, 1.3f, 6, 1.7f, 1.7f, 18f)),
        new("Jackal", 8000, 120f, 0.8f, 60f, new(AssaultRifle, 8f, 30, 1.6f, 0.45f, 12f)),
        new("Taiga", 9500, 180f, 0.92f, 170f, new(SemiAutomaticRifle, 2.6f, 10, 1.4f, 1.1f, 7f)),
        new("Glacier", 11500, 220f, 0.95f, 230f, new(BoltActionSniperRifle, 1.6f, 8, 1.3f, 1.3f, 6f)),
        new("Hornet", 13500, 160f, 0.9f, 90f, new(AssaultRifle, 10f, 40, 1.3f, 0.35f, 10f)),
        new("Tusker", 16000, 100f, 0.82f, 560f, new(Shotgun, 2.6f, 12, 1.6f, 1.6f, 14f)),
        new("Horizon", 19000, 280f, 0.98f, 330f, new(BoltActionSniperRifle, 1.7f, 8, 1.2f, 1.4f, 5f)),
        new("Colossus", 24000, 320f, 0.99f, 450f, new(SemiAutomaticRifle, 2.2f, 10, 1.5f, 2f, 5f)),
    ];

    /// <summary>Lent for the rest of a level by a rewarded ad.</summary>
    public static RiflePlan Bonus { get; } = new("Plasma", 0, 320f, 1f, 600f, new(SemiAutomaticRifle, 3f, 12, 1.2f, 0.8f, 6f));
}
