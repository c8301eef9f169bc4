using Silk.NET.OpenGL;
using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>
/// The sun's shadows, in three maps. What never moves is drawn once, for the whole world. What moves is drawn each frame, up
/// to the shadow distance. With a second cascade, everything close to the camera is drawn again, finely.
/// </summary>
internal sealed class SunShadows(GpuDevice gpu, DrawSubmitter submitter)
{
    /// <summary>Metres along the sun's rays, centred on the world's origin, that every map spans; see light.glsl.</summary>
    private const float Depth = 1200f;

    /// <summary>The map of moving things is too coarse to show the finer levels of detail, and its small form all the more so.</summary>
    private const float MovingDetail = 0.25f, CoarseMovingDetail = 0.08f;

    private const float CloseDistance = 18f;
    private const float FarthestWhenZoomed = 130f;
    private const float RadiusStep = 4f;
    private const int FineSize = 2048;
    private const int CoarseSize = 1024;

    private readonly ShadowMap _close = new(gpu, TextureSlot.CloseMap);
    private readonly ShadowMap _moving = new(gpu, TextureSlot.MovingMap);
    private readonly ShadowMap _static = new(gpu, TextureSlot.StaticMap);
    private int _staticContents;
    private Vector4 _staticArea;
    private Quaternion _sun;

    private enum Casters
    {
        All,
        Moving,
        Static,
    }

    /// <summary>Draws the maps for a camera's shot and notes them in the frame's uniforms.</summary>
    public void Draw(in Shot shot, Atmosphere? atmosphere, ref FrameBlock frame)
    {
        Aim(ref frame);
        RenderQuality quality = shot.Quality;
        int size = quality.SoftShadows ? FineSize : CoarseSize;
        if (atmosphere is not null)
            frame.StaticArea = StaticArea(shot, frame, new Vector4(atmosphere.Entity.Position, atmosphere.StaticShadowRadius), size * 2);

        // A zoomed view is narrow, so the same work reaches further.
        float zoomed = MathF.Min(quality.ShadowDistance * shot.View.Lens.Magnification, FarthestWhenZoomed);
        float distance = MathF.Max(quality.ShadowDistance, zoomed);

        // The map's square runs on along the sun's rays, and would take in movers far beyond the distance. Where speed comes
        // first they are left to the blobs under them.
        float farthest = quality.SoftShadows ? float.PositiveInfinity : distance;
        Casters movers = atmosphere is null ? Casters.All : Casters.Moving;
        frame.MovingArea = DrawMap(_moving, size, SphereAround(shot.View, distance), movers, shot, frame, farthest);
        if (quality.ShadowCascades > 1)
            frame.CloseArea = DrawMap(_close, size, SphereAround(shot.View, CloseDistance), Casters.All, shot, frame);
    }

    /// <summary>Draws one fine map of a sphere, for the picture of a model.</summary>
    public void DrawWithin(Vector4 sphere, in Shot shot, ref FrameBlock frame)
    {
        Aim(ref frame);
        frame.CloseArea = DrawMap(_close, CoarseSize, sphere, Casters.All, shot, frame);
    }

    /// <summary>A sphere keeps its size as the camera turns, so the edges of shadows do not crawl.</summary>
    private static Vector4 SphereAround(in View view, float reach)
    {
        // Rounding the radius up keeps it steady while the field of view kicks.
        float radius = new Vector2(view.Lens.SizeAt(reach).X, reach).Length() * 0.5f;
        return new Vector4(view.Position + view.Forward * (reach * 0.5f), MathF.Ceiling(radius / RadiusStep) * RadiusStep);
    }

    private static bool Casts(Visual visual, Casters casters, LayerMask layers) =>
        visual is { CastsShadow: true, Material.IsBlended: false }
        && layers.Contains(visual.Entity.Layer)
        && (casters == Casters.All || visual.IsStatic == (casters == Casters.Static));

    private static bool IsWithin(Visual visual, Vector3 eye, float distance)
    {
        if (visual.IsStatic || float.IsPositiveInfinity(distance))
            return true;

        Box bounds = visual.Bounds;
        return Vector3.Distance(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye) <= distance;
    }

    private void Aim(ref FrameBlock frame)
    {
        _sun = Rotations.Facing(-frame.TowardsSunAndWind.AsVector3());
        Matrix4x4 toMapDepth = Matrix4x4.Identity with { M33 = 1f / Depth, M43 = 0.5f };
        frame.WorldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(_sun)) * toMapDepth;
    }

    private Vector4 StaticArea(in Shot shot, in FrameBlock frame, Vector4 sphere, int size)
    {
        int contents = HashCode.Combine(sphere, size, _sun);
        foreach (Visual visual in shot.Visuals)
        {
            if (Casts(visual, Casters.Static, shot.Layers))
                contents = HashCode.Combine(contents, visual);
        }

        if (contents != _staticContents)
            (_staticContents, _staticArea) = (contents, DrawMap(_static, size, sphere, Casters.Static, shot, frame));
        return _staticArea;
    }

    /// <summary>Returns the map's area as the shaders take it, or zero when nothing casts a shadow into it.</summary>
    /// <param name="farthest">Metres from the eye beyond which moving things are left out.</param>
    private Vector4 DrawMap(
        ShadowMap map, int size, Vector4 sphere, Casters casters, in Shot shot, FrameBlock frame, float farthest = float.PositiveInfinity)
    {
        float width = 2f * sphere.W;
        float texel = width / size;
        Vector2 middle = Vector2.Round(sphere.AsVector3().Rotated(Quaternion.Conjugate(_sun)).AsVector2() / texel) * texel;
        var lens = new Lens(FieldOfView: 0f, Aspect: 1f, Near: 0f, Far: Depth) { OrthographicHeight = width };
        var view = new View(new Vector3(middle, -Depth * 0.5f).Rotated(_sun), _sun, lens);

        DrawList list = submitter.List;
        float movingDetail = shot.Quality.SoftShadows ? MovingDetail : CoarseMovingDetail;
        float detail = shot.Quality.DetailBias * (casters == Casters.Moving ? movingDetail : 1f);
        list.Begin(view, shot.View, detail, evenDetail: casters == Casters.Static);
        foreach (Visual visual in shot.Visuals)
        {
            if (Casts(visual, casters, shot.Layers) && IsWithin(visual, shot.View.Position, farthest))
                list.Add(visual);
        }

        if (list.Draws.Count == 0)
            return Vector4.Zero;

        frame.LookThrough(view);
        submitter.Upload(frame);
        map.Begin(size);
        DrawDepth(list);
        return new Vector4(middle, 1f / width, texel);
    }

    private void DrawDepth(DrawList list)
    {
        gpu.ClearDepth();
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(1.5f, 2f);
        foreach (Draw draw in list.Draws)
        {
            gpu.SetState(testDepth: true, writeDepth: true, blend: false, cull: !draw.Material.TwoSided);
            submitter.Prepare(draw, "depth");
            submitter.Submit(draw);
        }

        gpu.Switch(EnableCap.PolygonOffsetFill, false);
    }
}
