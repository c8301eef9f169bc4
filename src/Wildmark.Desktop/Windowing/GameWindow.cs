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

    private const string Title = "Wildmark";
    private const string OffscreenDriver = "offscreen";
    private const string NoOpenGl = "Wildmark needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <summary>Where the window was before it was laid over the display by hand.</summary>
    private SDL_Rect? _windowed;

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
    /// <param name="asked">The size that the player asked for, if any.</param>
    public static GameWindow Open(Vector2? asked)
    {
        PassOverMissingWayland();
        if (!StartVideo() || FellBackOnBlindDriver())
            throw Failure("Wildmark found no display to open its window on.");
        return new GameWindow(FirstSize(asked));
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

    /// <summary>
    /// Without a window manager nothing stretches a full-screen window over the display, so then the window is laid over
    /// the display by hand, and put back as it was on the way out.
    /// </summary>
    public void ToggleFullScreen()
    {
        if (_windowed is { } was)
        {
            _windowed = null;
            SDL_SetWindowBordered(_window, true);
            SDL_SetWindowSize(_window, was.w, was.h);
            SDL_SetWindowPosition(_window, was.x, was.y);
            return;
        }

        bool filling = !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        SDL_SetWindowFullscreen(_window, filling);
        SDL_SyncWindow(_window);
        SDL_Rect display, window;
        if (!filling || !SDL_GetDisplayBounds(SDL_GetDisplayForWindow(_window), &display) || !Bounds(&window)
            || (window.w >= display.w && window.h >= display.h))
        {
            return;
        }

        SDL_SetWindowFullscreen(_window, false);
        SDL_SyncWindow(_window);
        Bounds(&window);
        _windowed = window;
        SDL_SetWindowBordered(_window, false);
        SDL_SetWindowPosition(_window, display.x, display.y);
        SDL_SetWindowSize(_window, display.w, display.h);
    }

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
    private static Vector2 FirstSize(Vector2? asked)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
            return asked ?? FirstWindow.Usual;

        return FirstWindow.For(new Vector2(desktop.w, desktop.h), SDL_GetDisplayContentScale(display), asked);
    }

    private static bool FellBackOnBlindDriver() =>
        SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static StartupException Failure(string message)
    {
        Log.Info($"{message} ({SDL_GetError()})");
        SDL_Quit();
        return new StartupException(message);
    }

    private bool Bounds(SDL_Rect* bounds) =>
        SDL_GetWindowPosition(_window, &bounds->x, &bounds->y) && SDL_GetWindowSize(_window, &bounds->w, &bounds->h);

    private bool Has(SDL_WindowFlags state) => (SDL_GetWindowFlags(_window) & state) != 0;
}
