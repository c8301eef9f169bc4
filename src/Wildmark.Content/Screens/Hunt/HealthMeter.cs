/*
 * Moves the bar towards current over maximum health at no more than 1.5 bar lengths a second, so
 * losing half the health takes a third of a second to show.
 */
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>Drains a bar to the player's Pro Hunt health.</summary>
public sealed class HealthMeter : Component
{
    private const float BarsPerSecond = 1.5f;

    public GameManagerScript Game { get; set; } = null!;
    public UiImage Bar { get; set; } = null!;

    protected override void OnFrame() => Bar.Amount = Scalar.MoveTowards(
        Bar.Amount, Game.proHuntPlayerCurrentHealth / Game.proHuntPlayerMaxHealth, BarsPerSecond * Clock.RealDelta);
}
