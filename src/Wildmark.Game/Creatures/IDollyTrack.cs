namespace Wildmark.Game.Creatures;

/// <summary>A camera track of a creature's own, which a shot camera follows in place of its usual ones.</summary>
public interface IDollyTrack
{
    Entity Entity { get; }
}
