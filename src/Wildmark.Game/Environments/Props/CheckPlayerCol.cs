using Wildmark.Platform.Physics;

namespace Wildmark.Game.Environments.Props;

/// <summary>Moves the window of prop segments on when the player has passed through its trigger.</summary>
public sealed class CheckPlayerCol : Component, ITriggerListener
{
    public EnviroReposition reposiionRef = null!;

    public void OnTriggerLeft(Hull other)
    {
        if (other.Entity.Tag == Tags.Player)
            reposiionRef.rePosition = true;
    }
}
