namespace Wildmark.Dormant.Panels;

/// <summary>The base of what plays in a shell's animation area and may close the panel when it is done.</summary>
public abstract class AnimationAreaContentBase : Component, IAnimationAreaContent
{
    protected IPanelCloseSignaler? CloseSignaler { get; private set; }

    public virtual void Bind(IPanelCloseSignaler closeSignaler) => CloseSignaler = closeSignaler;

    public virtual void Play() { }

    public void RequestPanelClose()
    {
        if (CloseSignaler is null)
            Log.Warning($"[{GetType().Name}] CloseSignaler is not bound; cannot close panel.");
        else
            CloseSignaler.RequestPanelClose();
    }
}
