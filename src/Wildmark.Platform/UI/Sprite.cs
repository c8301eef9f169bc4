using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.UI;

/// <summary>A picture for the interface. With a border, in texels, its corners keep their size and only its middle stretches.</summary>
public sealed record Sprite(Texture Texture, float Border = 0f, float TexelsPerUnit = 1f)
{
    /// <summary>The picture's own size in canvas units.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / TexelsPerUnit;

    public static implicit operator Sprite(Texture texture) => new(texture);
}
