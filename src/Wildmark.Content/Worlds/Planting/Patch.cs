using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Planting;

/// <summary>All the copies of one prop in a world.</summary>
public sealed record Patch(Prop Prop, Placement[] Placements)
{
    /// <summary>Where each copy stands and how many times wider than the model it is.</summary>
    public IEnumerable<(Vector3 Position, float Scale)> Spots =>
        Placements.Select(placement => (placement.Matrix.Translation, placement.Matrix.X.Length()));

    /// <summary>Without the copies in a clearing, unless the prop is too slight to shade the ground.</summary>
    public Patch Outside(Clearing clearing) => Prop.Shade <= 0f ? this : this with
    {
        Placements = [.. Placements.Where(placement => clearing.DistanceTo(WorldPlan.OnMap(placement.Matrix.Translation)) > 0f)],
    };

    public void Show(Entity parent)
    {
        parent.Child(Prop.Levels[0].Mesh.Name).Add(new InstancedVisual
        {
            Material = Prop.Material,
            Levels = Prop.Levels,
            Placements = Placements,
            CastsShadow = !Prop.IsUndergrowth,
            ThinsOut = Prop.IsUndergrowth,
        });
        if (Prop.Glow is { } glow)
            new Patch(glow, Placements).Show(parent);
    }
}
