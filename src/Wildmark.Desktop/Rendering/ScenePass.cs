/*
 * Draws one shot in several walks over a single draw list, which is held by the submitter and
 * rebuilt on each call. Solid surfaces lay down the depth that silhouettes and blended surfaces
 * are then tested against. The caller must have begun the target surface and cleared its colour,
 * as only depth is cleared here.
 */
using Silk.NET.OpenGL;
using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Rendering;
using static Wildmark.Desktop.Rendering.MaterialBinder;

namespace Wildmark.Desktop.Rendering;

/// <summary>Draws a shot into the current surface: solid things, the sky behind them, and blended things over both.</summary>
internal sealed class ScenePass(GpuDevice gpu, DrawSubmitter submitter, SkyPass sky)
{
    /// <summary>What stands in the open glows too, but thinly enough for its own surface to show.</summary>
    private const float OpenSilhouetteOpacity = 0.8f;

    public void Draw(in Shot shot, FrameBlock frame)
    {
        DrawList list = submitter.List;
        list.Begin(shot.View, shot.View, shot.Quality.DetailBias);
        foreach (Visual visual in shot.Visuals)
        {
            if (shot.Layers.Contains(visual.Entity.Layer))
                list.Add(visual);
        }

        frame.LookThrough(shot.View);
        frame.PlaceEye(shot.View.Position);
        // The view and the eye are set first, so that the uploaded block belongs to this shot.
        submitter.Upload(frame);
        // Colour is kept, so an overlay camera's shot lands on top of the world's picture without
        // being hidden by the world's depth.
        gpu.ClearDepth();
        gpu.Bind(TextureSlot.Noise, NoiseTexture.Shared);

        // A silhouette shows where something else is in front, so it is drawn before its owner has any depth of its own.
        RenderFeature? feature = shot.Features?.All.Find(static feature => feature.IsOn);
        // With no feature on, this is None: the first walk then takes every solid draw and the
        // second takes none.
        LayerMask revealed = feature?.Layers ?? LayerMask.None;
        DrawSurfaces(shot, new LayerMask(~revealed.Bits), blended: false);
        if (feature is not null)
            DrawSilhouettes(feature, DepthFunction.Greater, feature.Color);

        // The revealed layers now draw normally, covering the silhouette wherever they are in
        // front. The second glow repeats the same geometry, so its depth test has to accept equal
        // depth.
        DrawSurfaces(shot, revealed, blended: false);
        if (feature is not null)
            DrawSilhouettes(feature, DepthFunction.Lequal, feature.Color.WithAlpha(OpenSilhouetteOpacity));

        // The sky comes before blended surfaces because those write no depth, and a sky drawn
        // later could paint over them.
        if (shot.SkyPicture is not null)
            sky.Spread(shot.SkyPicture);
        else if (shot.Sky is not null && !gpu.DrawsBare)
            sky.DrawBehind(shot.View, shot.Sky);

        DrawSurfaces(shot, LayerMask.All, blended: true);
    }

    private void DrawSurfaces(in Shot shot, LayerMask layers, bool blended)
    {
        foreach (Draw draw in submitter.List.Draws)
        {
            Material material = draw.Material;
            if (material.IsBlended != blended || !layers.Contains(draw.Layer))
                continue;

            // Alpha to coverage turns a cutout's alpha into a share of the samples, which needs a
            // multisampled target.
            bool softEdges = shot.IsMultisampled && material.Blending == Blending.Cutout;
            gpu.SetState(testDepth: true, writeDepth: !blended, blended, cull: !material.TwoSided, alphaToCoverage: softEdges);
            ShaderOptions options = LookOf(material, shot.Quality) | When(softEdges, ShaderOptions.Multisampled);
            // Water in a shot without a lake uses the variant without Mirrors, and the lake
            // uniform is left unset.
            bool mirrors = material.Shading == Shading.Water && shot.Lake.HasValue;
            ShaderProgram program = submitter.Prepare(draw, "surface", options | When(mirrors, ShaderOptions.Mirrors));
            BindLook(gpu, program, material);
            if (mirrors)
                program.Set("lake", shot.Lake!.Value);
            submitter.Submit(draw);
        }
    }

    /// <summary>
    /// Draws the feature's solid draws in one flat glow, limited to where the given depth test
    /// passes.
    /// </summary>
    private void DrawSilhouettes(RenderFeature feature, DepthFunction depthTest, Color glow)
    {
        gpu.Gl.DepthFunc(depthTest);
        foreach (Draw draw in submitter.List.Draws)
        {
            if (draw.Material.IsBlended || !feature.Layers.Contains(draw.Layer))
                continue;

            // Writing no depth keeps the glow from hiding its owner, which is drawn after the
            // first round.
            gpu.SetState(testDepth: true, writeDepth: false, blend: true, cull: !draw.Material.TwoSided);
            submitter.Prepare(draw, "silhouette").Set("glow", glow);
            submitter.Submit(draw);
        }

        // The depth function is global state, and the surface walks that follow count on Lequal.
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }
}
