namespace Wildmark.Platform.Hosting;

/// <summary>The points of a frame, in order, at which the platform's own systems do their work.</summary>
public enum FramePhase
{
    /// <summary>Pointer and key events reach the interface.</summary>
    Interface,

    /// <summary>The controls take what the interface left.</summary>
    Controls,

    /// <summary>Once for each physics step, after the components' step callbacks.</summary>
    Physics,

    /// <summary>After the frame callbacks and routines.</summary>
    Navigation,
    Tweens,
    Animation,

    /// <summary>After the late callbacks: particles, trails, sound and layout.</summary>
    Presentation,
}
