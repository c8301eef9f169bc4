namespace Wildmark.Platform.Rendering;

/// <summary>A named list of extra passes.</summary>
public sealed class RenderFeatures(string name)
{
    /// <summary>The list that the renderer draws by. It outlasts every scene.</summary>
    public static RenderFeatures Shared => field ??= new RenderFeatures("Renderer");

    public string Name { get; } = name;
    public List<RenderFeature> All { get; } = [];

    public RenderFeature? Find(string featureName) => All.Find(feature => feature.Name == featureName);
}
