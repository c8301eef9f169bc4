namespace Wildmark.Platform.Rendering;

/// <summary>Gives its scene a sky and a light.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Active = [];

    /// <summary>That of the active scene or, when it has none, the one enabled last.</summary>
    public static Atmosphere? Current =>
        Active.FindLast(static atmosphere => atmosphere.Entity.Scene == Stage.ActiveScene) ?? Active.LastOrDefault();

    public Sky Sky { get; set; } = Sky.Day;
    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>Metres round the entity within which static visuals keep their shadows at any distance from the camera.</summary>
    public float StaticShadowRadius { get; set; } = 170f;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
