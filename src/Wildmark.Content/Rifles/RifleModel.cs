/*
 * Puts the meshes of a plan's shape on a body entity and two children, so that the action and the
 * magazine can move apart from the rest. Build creates the entities and materials first, then
 * hands each piece to the entity of its group with the material of its stuff.
 */
using Wildmark.Content.Rifles.Workshop;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Rifles;

/// <summary>A rifle's meshes on entities, with materials of its own where the game changes them.</summary>
/// <param name="Furniture">The material that a rewarded finish goes on.</param>
/// <param name="Glow">Null for a rifle with no glowing part.</param>
public sealed record RifleModel(Entity Body, Entity Action, Entity Magazine, Material Furniture, Material? Glow)
{
    /// <summary>
    /// These three are shared by all models, so a change to one shows on every rifle.
    /// </summary>
    private static readonly Material Metal = new() { Name = "Gun metal", Gloss = 0.6f, Metal = 0.65f };
    private static readonly Material Rubber = new() { Name = "Rubber", Gloss = 0.2f };
    private static readonly Material Glass = new(Shading.Unlit) { Name = "Lens" };

    public static RifleModel Build(RiflePlan plan, Entity? parent = null, Finish? finish = null)
    {
        finish ??= plan.Finish;
        var body = new Entity($"{plan.Name} Model", parent);
        // Made anew for each model, so a finish put on one rifle leaves others of the same plan as
        // they were.
        var furniture = new Material { Name = "Furniture", Texture = finish.Texture, Gloss = finish.Gloss };
        Material? glow = plan.Shape.Pieces.Any(piece => piece.Stuff == Stuff.Glow)
            ? new Material { Name = "Coils", Tint = Color.Hex(0x123844), Emission = Color.Hex(0x1FB8E8), EmissionIntensity = 2f }
            : null;
        var model = new RifleModel(body, body.Child("Action"), body.Child("Magazine"), furniture, glow);
        // The meshes come from the plan's cached shape and are shared between its models.
        foreach ((Group group, Stuff stuff, Mesh mesh) in plan.Shape.Pieces)
            model.EntityOf(group).Add(new MeshVisual { Mesh = mesh, Material = model.MaterialOf(stuff), CastsShadow = false });
        return model;
    }

    private Entity EntityOf(Group group) => group switch { Group.Action => Action, Group.Magazine => Magazine, _ => Body };

    /// <summary>
    /// The last arm serves Stuff.Glow. Build makes Glow whenever a piece has that stuff, which is
    /// what the null-forgiving mark relies on.
    /// </summary>
    private Material MaterialOf(Stuff stuff) => stuff switch
    {
        Stuff.Furniture => Furniture,
        Stuff.Metal => Metal,
        Stuff.Rubber => Rubber,
        Stuff.Glass => Glass,
        _ => Glow!,
    };
}
