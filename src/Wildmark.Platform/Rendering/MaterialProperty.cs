namespace Wildmark.Platform.Rendering;

/// <summary>The names of the material properties that the game changes while it runs.</summary>
public static class MaterialProperty
{
    public const string EmissionColor = "_EmissionColor";
    public const string EmissionIntensity = "_EmissionIntensity";

    /// <summary>1 shows a rim light whose colour tells <see cref="Health"/>.</summary>
    public const string UseHealthGlow = "_UseHealthGlow";

    /// <summary>From 0, red, to 1, green.</summary>
    public const string Health = "_Health";

    /// <summary>The texture's repeats across and down, then its offset.</summary>
    public const string TextureTransform = "_BaseMap_ST";
}
