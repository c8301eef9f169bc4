/*
 * Translates a material into shader option flags, and into the uniforms and textures those shaders
 * read. The work is split in two: ShapeOf and BindShape cover where pixels lie, while LookOf and
 * BindLook cover their colour and lighting. No state is kept between calls. ScenePass joins the
 * flags of LookOf with its own, gets a program for them, and calls BindLook on that program before
 * submitting the draw.
 */
using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>Turns a material into a shader variant, its uniforms and its textures.</summary>
internal static class MaterialBinder
{
    /// <summary>
    /// The three stops of the health glow: this one at health 1, Wounded at 0.5 and Dying at 0.
    /// </summary>
    private static readonly Color Healthy = Color.Hex(0x6CFF64);
    private static readonly Color Wounded = Color.Hex(0xFFDC32);
    private static readonly Color Dying = Color.Hex(0xFF3020);

    /// <summary>The options that decide where a draw's pixels lie, which are all that a shadow needs.</summary>
    public static ShaderOptions ShapeOf(in Draw draw)
    {
        Material material = draw.Material;
        // The tests are independent and their flags are joined, so a skinned cutout gets both. An
        // empty bone range, such as 0..0, leaves Skinned off, and a cutout without a texture
        // counts as solid here.
        return When(draw.Mesh is null, ShaderOptions.Built)
            | When(draw.Bones.Start.Value < draw.Bones.End.Value, ShaderOptions.Skinned)
            | When(material.Shading == Shading.Tree, ShaderOptions.Tree)
            | When(material.Shading == Shading.Foliage, ShaderOptions.Foliage)
            | When(material is { Blending: Blending.Cutout, Texture: not null }, ShaderOptions.Cutout | ShaderOptions.Textured);
    }

    /// <summary>
    /// A detail texture becomes Grain on Lit materials and Detailed on all others. Shadings without
    /// an arm of their own, Tree and Foliage among them, get VertexLit when soft shadows are off
    /// and no shading flag otherwise.
    /// </summary>
    public static ShaderOptions LookOf(Material material, RenderQuality quality) =>
        When(quality.SoftShadows, ShaderOptions.Fine)
        | When(material.Texture is not null, ShaderOptions.Textured)
        | When(material.IsBlended, ShaderOptions.Blended)
        | When(material.DetailTexture is not null, material.Shading == Shading.Lit ? ShaderOptions.Grain : ShaderOptions.Detailed)
        | When(material.Relief is not null, ShaderOptions.Relief)
        | material.Shading switch
        {
            Shading.Lit => ShaderOptions.Lit | When(material.Gloss > 0f || material.Metal > 0f, ShaderOptions.Glossy),
            Shading.Terrain => ShaderOptions.Terrain,
            Shading.Water => ShaderOptions.Water,
            Shading.Skyline => ShaderOptions.Skyline,
            Shading.Unlit => ShaderOptions.Unlit,
            _ => When(!quality.SoftShadows, ShaderOptions.VertexLit),
        };

    /// <summary>
    /// None has no effect when joined with |, so conditions can be chained without branches.
    /// </summary>
    public static ShaderOptions When(bool condition, ShaderOptions options) => condition ? options : ShaderOptions.None;

    public static void BindShape(GpuDevice gpu, ShaderProgram program, Material material)
    {
        gpu.Bind(TextureSlot.MainTexture, material.Texture);
        program.Set("tint", material.Tint);
        program.Set("textureTransform", material.TextureTransform);
        program.Set("sway", material.Sway);
        program.Set("facesViewer", material.FacesViewer ? 1f : 0f);
    }

    public static void BindLook(GpuDevice gpu, ShaderProgram program, Material material)
    {
        gpu.Bind(TextureSlot.DetailTexture, material.DetailTexture);
        gpu.Bind(TextureSlot.ReliefTexture, material.Relief);
        // Without a second tint both uniforms hold the same colour.
        program.Set("secondTint", material.SecondTint ?? material.Tint);
        program.Set("barkTint", material.BarkTint);
        // The shader gets the reciprocal: a detail size of 4 gives a density of 0.25.
        program.Set("detailDensity", 1f / material.DetailSize);
        program.Set("cap", material.Cap);
        program.Set("capAbove", material.CapAbove);
        program.Set("reliefDepth", material.ReliefDepth);
        // A negative intensity counts as zero, so emission cannot take light away.
        program.Set("emission", material.Emission.Shaded(MathF.Max(0f, material.EmissionIntensity)));
        program.Set("rim", RimOf(material));
        program.Set("gloss", material.Gloss);
        program.Set("metal", material.Metal);
        program.Set("sceneLight", material.SceneLight);
        program.Set("fog", material.Fog);
        program.Set("depthLift", material.DepthLift);
        program.Set("covering", material.Blending == Blending.Additive ? 0f : 1f);
    }

    /// <summary>
    /// A positive UseHealthGlow replaces the material's own rim colour altogether.
    /// </summary>
    private static Color RimOf(Material material)
    {
        if (material.GetNumber(MaterialProperty.UseHealthGlow) <= 0f)
            return material.Rim;

        float health = material.GetNumber(MaterialProperty.Health, 1f);
        // Each half of the range is stretched to 0..1: health 0.25 lies midway between Dying and
        // Wounded, 0.75 midway between Wounded and Healthy. Both halves give Wounded at 0.5, so
        // the colour does not jump there.
        return health < 0.5f ? Color.Lerp(Dying, Wounded, health * 2f) : Color.Lerp(Wounded, Healthy, health * 2f - 1f);
    }
}
