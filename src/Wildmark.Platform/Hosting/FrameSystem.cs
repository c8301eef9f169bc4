namespace Wildmark.Platform.Hosting;

/// <summary>A platform system that works once in each frame, from the first time <see cref="Engine.System{T}"/> asks for it.</summary>
public abstract class FrameSystem(FramePhase phase)
{
    internal FramePhase Phase { get; } = phase;

    protected internal abstract void Run();

    protected internal virtual void Shutdown() { }
}
