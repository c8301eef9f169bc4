using Wildmark.Content.Theme;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Levels;

/// <summary>The pictures of the Pro Hunt trophies.</summary>
public static class Trophies
{
    public static Texture Picture(int levelNumber) => Emblems.Trophy.Texture;
}
