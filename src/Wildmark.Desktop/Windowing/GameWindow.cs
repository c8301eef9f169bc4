using SDL;
using Silk.NET.OpenGL;
using Wildmark.Platform.Rendering;
using static SDL.SDL3;
using Texture = Wildmark.Platform.Rendering.Texture;

namespace Wildmark.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int LeastWidth = 640;
    public const int LeastHeight = 360;

    /// <summary>Leaves room for the title bar.</summary>
    private const float LargestShareOfDesktop = 0.9f;

    private const string Title = "Wildmark";
    private const string OffscreenDriver = "offscreen";
    private const string NoOpenGl = "Wildmark needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(Vector2 size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure(NoOpenGl);

        SDL_SetWindowMinimumSize(_window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Device = DeviceProbe.Describe(Gl);
    }

    public GL Gl { get; }
    public DeviceInfo Device { get; }

    /// <summary>Pixels for each unit in which the system gives pointer positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool CapturesPointer
    {
        get;
        set
        {
            if (field != value)
                SDL_SetWindowRelativeMouseMode(_window, field = value);
        }
    }

    /// <exception cref="StartupException">There is no display or no OpenGL 3.3.</exception>
    public static GameWindow Open(Vector2 size)
    {
        PassOverMissingWayland();
        if (!StartVideo() || FellBackOnBlindDriver())
            throw Failure("Wildmark found no display to open its window on.");
        return new GameWindow(Vector2.Round(size * DesktopScaleFor(size)));
    }

    /// <summary>Makes a context that needs no display, to draw off screen with.</summary>
    public static GameWindow OpenOffscreen()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        return StartVideo() ? new GameWindow(new Vector2(LeastWidth, LeastHeight)) : throw Failure(NoOpenGl);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(_window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Merely looking for Wayland where there can be none prints an error. A driver named by the player still wins.</summary>
    private static void PassOverMissingWayland()
    {
        if (OperatingSystem.IsLinux() && !IsSet("XDG_RUNTIME_DIR") && !IsSet("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Windows and X11 measure windows in pixels, however small those are, and leave the desktop's scale to the game.</summary>
    private static float DesktopScaleFor(Vector2 size)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
            return 1f;

        Vector2 fit = new Vector2(desktop.w, desktop.h) * LargestShareOfDesktop / size;
        return MathF.Max(1f, MathF.Min(SDL_GetDisplayContentScale(display), MathF.Min(fit.X, fit.Y)));
    }

    private static bool FellBackOnBlindDriver() =>
        SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static StartupException Failure(string message)
    {
        Log.Info($"{message} ({SDL_GetError()})");
        SDL_Quit();
        return new StartupException(message);
    }

    private bool Has(SDL_WindowFlags state) => (SDL_GetWindowFlags(_window) & state) != 0;
}
