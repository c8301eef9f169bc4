namespace Wildmark.Platform.Physics;

/// <summary>A component that is told when a body or a cluster enters or leaves its trigger, or when its own body enters one.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Hull other) { }

    void OnTriggerLeft(Hull other) { }
}
