namespace Wildmark.Platform.Rendering;

/// <summary>Draws one of several visuals of the same thing, chosen by how large it appears, so that zoom brings detail back.</summary>
public sealed class DetailGroup : Component
{
    /// <summary>From the finest to the coarsest. Smaller than the last one's height, nothing is drawn.</summary>
    public DetailLevel[] Levels
    {
        get;
        set
        {
            Claim(null);
            field = value;
            Claim(IsRunning ? this : null);
        }
    } = [];

    /// <summary>Whether a visual is no coarser stand-in for another. It needs no running group.</summary>
    public static bool IsFinest(Visual visual) =>
        !visual.Entity.Root.GetAllInChildren<DetailGroup>().Any(group => group.Levels.Skip(1).Any(level => level.Visual == visual));

    internal Visual? Choose(DrawList list)
    {
        if (list.EvenLevel(Levels.Length) is { } even)
            return Levels[even].Visual;

        Box bounds = Levels[0].Visual.Bounds;
        float size = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        float height = size * list.DetailBias / list.Viewer.Lens.SizeAt(list.DistanceTo(bounds.Center)).Y;
        foreach (DetailLevel level in Levels)
        {
            if (height >= level.LeastHeight)
                return level.Visual;
        }

        return null;
    }

    protected override void OnEnable() => Claim(this);

    protected override void OnDisable() => Claim(null);

    private void Claim(DetailGroup? group)
    {
        foreach (DetailLevel level in Levels)
            level.Visual.Group = group;
    }
}
