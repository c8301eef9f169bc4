/*
 * Turns each engine callback into a short word handed to one delegate, so that a test can collect
 * the words and check which callbacks came and in what order.
 */
namespace Wildmark.Tests.Support;

/// <summary>A component that reports each of its callbacks by name.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// While null, callbacks pass unreported; set it before adding the component if "create" is to
    /// be caught.
    /// </summary>
    public Action<string>? report;

    protected override void OnCreate() => report?.Invoke("create");

    protected override void OnEnable() => report?.Invoke("enable");

    protected override void OnStart() => report?.Invoke("start");

    protected override void OnPhysicsStep() => report?.Invoke("step");

    protected override void OnFrame() => report?.Invoke("frame");

    protected override void OnLateFrame() => report?.Invoke("late");

    protected override void OnDisable() => report?.Invoke("disable");

    protected override void OnDestroy() => report?.Invoke("destroy");

    protected override void OnAppPause(bool paused) => report?.Invoke(paused ? "pause" : "resume");

    protected override void OnAppQuit() => report?.Invoke("quit");
}
