namespace Wildmark.Platform.Scenes;

/// <summary>An entity or a component: something that references can outlive.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Set from the call of <see cref="Destroy"/> on.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Lifecycle.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys this after some game time, whether or not it stays active.</summary>
    public void DestroyAfter(float seconds) => Lifecycle.DestroyAt(this, Clock.Time + seconds);

    internal abstract void DestroyNow();
}
