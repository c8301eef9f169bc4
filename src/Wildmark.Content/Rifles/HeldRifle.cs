using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Rifles;

/// <summary>A rifle as the player sees it: in two hands, with its animator.</summary>
internal sealed record HeldRifle(Entity Muzzle, Material? Glow)
{
    public static HeldRifle Build(Entity root, RiflePlan plan) => new(root.Child(plan.Name, Vector3.Forward), null);
}
