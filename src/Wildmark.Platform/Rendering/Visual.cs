namespace Wildmark.Platform.Rendering;

/// <summary>Something that cameras draw while it runs, in one material.</summary>
public abstract class Visual : Component
{
    private static readonly Material Plain = new();

    private Material? _ownMaterial;

    public static ActiveSet<Visual> Running { get; } = new();

    public Material Material { get; set; } = Plain;

    /// <summary>A blended material never casts one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that the visual stays where it is, so that its shadow can be kept, also far beyond the shadow distance.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The space that the visual takes up in the world.</summary>
    public abstract Box Bounds { get; }

    /// <summary>The group that decides when this visual is drawn.</summary>
    internal DetailGroup? Group { get; set; }

    /// <summary>The visual's material, first replaced by a copy of its own unless it has one, so that it may be changed.</summary>
    public Material OwnMaterial() => _ownMaterial == Material ? Material : Material = _ownMaterial = Material.Copy();

    /// <summary>Adds what the list's view takes in of this visual.</summary>
    internal abstract void AddTo(DrawList list);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
