using Silk.NET.OpenGL;
using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>Draws the running game with OpenGL 3.3. What it holds on the graphics card ends with the context.</summary>
public sealed class Renderer
{
    /// <summary>Finer than this shows nothing more, and multisampled it would take over a gigabyte on the densest displays.</summary>
    private static readonly Vector2 LargestWorld = new(7680f, 2160f);

    /// <summary>Beyond it, bringing the picture down to the window would skip pixels.</summary>
    private const float LargestScale = 2f;

    /// <summary>
    /// What the overlay cameras draw, the rifle in hand, is near and always in view: below this share of the window's resolution
    /// it goes on a finer copy of the world's picture, so that it stays sharp however far the world itself goes down.
    /// </summary>
    private const float LeastNearScale = 0.5f;

    private readonly GpuDevice _gpu;
    private readonly SunShadows _shadows;
    private readonly SkyPass _sky;
    private readonly ScenePass _scene;
    private readonly ShoreMirror _mirror;
    private readonly PresentPass _present;
    private readonly OverlayPass _overlay;
    private readonly PictureStudio _studio;
    private readonly Surface _world;
    private readonly Surface _near;
    private readonly Surface _capture;
    private readonly RenderQuality _defaultQuality = new();
    private readonly List<Visual> _visuals = [];
    private readonly List<Lamp> _lamps = [];
    private readonly int _mostSamples;
    private readonly int _longestSide;
    private Scene? _drawnScene;
    private Surface? _presented;

    public Renderer(GL gl, bool isSoftware)
    {
        _gpu = new GpuDevice(gl, isSoftware);
        var submitter = new DrawSubmitter(_gpu);
        _shadows = new SunShadows(_gpu, submitter);
        _sky = new SkyPass(_gpu, submitter);
        _scene = new ScenePass(_gpu, submitter, _sky);
        _mirror = new ShoreMirror(_gpu, _scene);
        _present = new PresentPass(_gpu);
        _overlay = new OverlayPass(_gpu);
        _studio = new PictureStudio(_gpu, _shadows, _scene);
        (_world, _near, _capture) = (new Surface(gl), new Surface(gl), new Surface(gl));
        _mostSamples = Math.Max(1, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        _longestSide = Math.Min(gl.GetInteger(GetPName.MaxTextureSize), gl.GetInteger(GetPName.MaxRenderbufferSize));
        Multisamples = !isSoftware;
    }

    /// <summary>Whether the quality's samples are heeded. A software rasteriser starts without, as they would halve its speed.</summary>
    public bool Multisamples { get; set; }

    public FrameCounts LastFrame => _gpu.Counts;

    /// <summary>Draws a frame to the window.</summary>
    public void Draw() => Draw(window: 0);

    /// <summary>Draws a frame off screen, at the display's size, and waits until it is done.</summary>
    public void DrawOffscreen()
    {
        _capture.Begin(new SurfaceFormat((int)Display.WindowSize.X, (int)Display.WindowSize.Y));
        Draw(_capture.Framebuffer);
        _gpu.Gl.Finish();
        if (_gpu.Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reported {error}.");
    }

    /// <summary>
    /// Draws the last frame's triangles again, off screen, with the plainest shaders and without the sky, the effects and the
    /// interface, and waits until it is done. Set beside a frame's own time, it shows what the look costs over the rasteriser.
    /// </summary>
    public void DrawBareOffscreen()
    {
        _gpu.DrawsBare = true;
        _gpu.Counts = default;
        if (Camera.Main is { } camera)
            DrawWorld(camera, RenderQuality.Active ?? _defaultQuality);
        _gpu.Gl.Finish();
        _gpu.DrawsBare = false;
    }

    /// <summary>The frame with all its pictures of models, as red, green, blue and alpha bytes, top row first.</summary>
    public byte[] Capture()
    {
        bool hadPicturesToTake;
        do
        {
            hadPicturesToTake = _gpu.WantedPictures.Count > 0;
            DrawOffscreen();
        }
        while (hadPicturesToTake || _gpu.WantedPictures.Count > 0);

        byte[] pixels = new byte[_capture.Format.Width * _capture.Format.Height * 4];
        _capture.Read(pixels);
        return pixels;
    }

    private void Draw(uint window)
    {
        NoteSceneChange();
        _gpu.Counts = default;
        _overlay.Compose();
        _studio.TakeWanted();
        Camera? camera = Camera.Main;
        if (camera is not null)
            DrawWorld(camera, RenderQuality.Active ?? _defaultQuality);

        _present.Draw(window, camera is null ? null : _presented, camera is { PostProcessing: true });
        _overlay.Draw();
        _gpu.EndFrame();
    }

    private void NoteSceneChange()
    {
        if (Stage.Scenes is not [Scene first, ..] || first == _drawnScene)
            return;

        _drawnScene = first;
        _gpu.BeginScene();
    }

    private void DrawWorld(Camera camera, RenderQuality quality)
    {
        Gather();
        _gpu.FavoursSpeed = !quality.SoftShadows;
        Atmosphere? atmosphere = Atmosphere.Current;
        Sky sky = atmosphere?.Sky ?? Sky.Day;
        SurfaceFormat format = FormatFor(camera, quality);
        var shot = new Shot(Peephole.Narrow(camera.View), _visuals, camera.Layers, quality) { IsMultisampled = format.Samples > 1 };
        var frame = new FrameBlock(sky, atmosphere?.Lighting ?? Lighting.Day, foggy: camera.Background is null);
        frame.PlaceEye(shot.View.Position);
        frame.TakeLamps(LampsOn(camera.Layers));
        _shadows.Draw(shot, atmosphere, ref frame);

        Shot outdoors = shot with { Sky = camera.Background is null ? sky : null };
        Vector4? lake = _mirror.Prepare(outdoors, frame);
        GpuTexture? skyPicture = outdoors.Sky is { IsNight: false } day && !_gpu.DrawsBare ? _sky.Paint(shot.View, day, frame, format) : null;
        _world.Begin(format);
        _gpu.Counts = _gpu.Counts with { WorldPixels = format.Width * format.Height };
        _gpu.Clear(camera.Background ?? sky.Horizon);
        _scene.Draw(outdoors with { Lake = lake, SkyPicture = skyPicture, Features = RenderFeatures.Shared }, frame);
        _presented = _world;
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            if (Camera.Running[i] is not { IsOverlay: true } overlay)
                continue;

            if (_presented == _world && NearFormat(format) is { } near)
            {
                _world.Resolve();
                _near.Begin(near);
                _near.CopyFrom(_world);
                (_presented, shot) = (_near, shot with { IsMultisampled = false });
                _gpu.Counts = _gpu.Counts with { NearPixels = near.Width * near.Height };
            }

            frame.TakeLamps(LampsOn(overlay.Layers));
            _scene.Draw(shot with { View = Peephole.Narrow(overlay.View), Layers = overlay.Layers }, frame);
        }

        _presented.Resolve();
    }

    /// <returns>Null where the world's own picture is fine enough for what is near.</returns>
    private static SurfaceFormat? NearFormat(SurfaceFormat world)
    {
        Vector2 size = Vector2.Round(Peephole.VisibleSize * LeastNearScale);
        return size.X > world.Width ? new SurfaceFormat((int)size.X, (int)size.Y, world.Hdr, Depth: true) : null;
    }

    private SurfaceFormat FormatFor(Camera camera, RenderQuality quality)
    {
        float wanted = MathF.Min(quality.RenderScale * camera.Oversampling, LargestScale);
        Vector2 room = Vector2.Min(LargestWorld, new Vector2(_longestSide)) / Display.ViewSize;
        float scale = MathF.Min(wanted, MathF.Min(room.X, room.Y));
        Vector2 size = Vector2.Max(Vector2.Round(Peephole.VisibleSize * scale), Vector2.One);
        int samples = Multisamples ? Math.Min(quality.Samples, _mostSamples) : 1;
        return new SurfaceFormat((int)size.X, (int)size.Y, quality.Hdr, Depth: true, samples);
    }

    private void Gather()
    {
        _visuals.Clear();
        foreach (Visual visual in Visual.Running)
            _visuals.Add(visual);
    }

    private List<Lamp> LampsOn(LayerMask layers)
    {
        _lamps.Clear();
        foreach (Lamp lamp in Lamp.Running)
        {
            if (lamp is { Strength: > 0f, Range: > 0f } && layers.Contains(lamp.Entity.Layer))
                _lamps.Add(lamp);
        }

        return _lamps;
    }
}
