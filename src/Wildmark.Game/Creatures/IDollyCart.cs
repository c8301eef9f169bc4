namespace Wildmark.Game.Creatures;

/// <summary>A camera cart of a creature's own, which a shot camera rides in place of its usual one.</summary>
public interface IDollyCart
{
    Entity Entity { get; }
}
