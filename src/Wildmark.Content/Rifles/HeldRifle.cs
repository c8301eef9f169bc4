using Wildmark.Content.Rifles.Workshop;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Rifles;

/// <summary>A rifle as the player sees it: in two hands, with its animator on the root.</summary>
internal sealed record HeldRifle(Entity Root, RifleModel Model, Entity Muzzle)
{
    /// <summary>Where the top of the sights is carried, from the eye.</summary>
    private static readonly Vector3 Carry = new(0.205f, -0.088f, 0.58f);

    private static readonly Vector3 CarryAngles = new(-2.5f, -10f, -2f);

    public static HeldRifle Build(Entity root, RiflePlan plan)
    {
        RifleShape shape = plan.Shape;
        RifleModel model = RifleModel.Build(plan, root);
        model.Body.LocalPosition = Carry + Vector3.Down * (0.025f + shape.SightHeight * 0.55f);
        model.Body.LocalAngles = CarryAngles;
        root.Add(new PoseAnimator
        {
            Graph = new RifleMotions(plan).Graph(),
            Bones = [model.Body, model.Action, model.Magazine, Hands.AddLeft(model.Body, shape.Rest), Hands.AddRight(model.Body, shape.Grip, shape.GripRake)],
        });
        return new HeldRifle(root, model, model.Body.Child("Muzzle", shape.Muzzle));
    }
}
