namespace Wildmark.Platform.Physics;

/// <summary>Beside a hull or its body, is told when a solid hull begins to touch it. One of the two must be falling free.</summary>
public interface IContactListener
{
    void OnContact(Hull other);
}
