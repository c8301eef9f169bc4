namespace Wildmark.Game.Flow.Radar;

/// <summary>The radar's pointer for the player's heading.</summary>
public sealed class MapArrow : Component
{
    public void rotate(Quaternion quat) => Entity.Rotation = quat;
}
