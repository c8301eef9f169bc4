using Wildmark.Content.Rifles.Workshop;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Rifles;

/// <summary>A rifle as the player sees it: in two hands, with its animator on the root.</summary>
internal sealed record HeldRifle(Entity Root, RifleModel Model, Entity Muzzle)
{
    /// <summary>Where the top of the sights is carried, from the eye.</summary>
    private static readonly Vector3 Carry = new(0.215f, -0.112f, 0.62f);

    private static readonly Vector3 CarryAngles = new(-3f, -10f, -2f);

    public static HeldRifle Build(Entity root, RiflePlan plan)
    {
        RifleShape shape = plan.Shape;
        RifleModel model = RifleModel.Build(plan, root);
        model.Body.LocalPosition = Carry + Vector3.Down * (0.025f + shape.SightHeight * 0.55f);
        model.Body.LocalAngles = CarryAngles;
        Entity left = Hands.AddLeft(model.Body, shape.Rest);
        Entity right = Hands.AddRight(model.Body, shape.Grip, shape.GripRake);
        Entity[] bones = [model.Body, model.Action, model.Magazine, left, right];
        root.Add(new PoseAnimator { Graph = new RifleMotions(plan).Graph(), Bones = bones });
        return new HeldRifle(root, model, model.Body.Child("Muzzle", shape.Muzzle));
    }
}
