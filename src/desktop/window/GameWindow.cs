using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Talvoran.Desktop;

/// <summary>The game's native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Talvoran";

    private const float FallbackRefreshHz = 60;

    private static readonly TimeSpan OpeningLimit = TimeSpan.FromSeconds(15);
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public GameWindow(PixelSize size, bool fullscreen = false, bool hidden = false)
    {
        // An X server that has taken the connection can still leave any request unanswered, for ever.
        using var deadline = new Timer(_ => GameExit.Leave(1, _ => $"The display {Xlib.DisplayName} does not answer: it "
            + $"has not finished opening a window within {OpeningLimit.TotalSeconds:0} s. Start the game from a desktop, or "
            + "set DISPLAY to a running X server.", save: false));
        if (DisplayDiagnosis.IsX11)
            deadline.Change(OpeningLimit, Timeout.InfiniteTimeSpan);

        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The world is drawn off screen with a depth buffer of its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // A window is placed on its screen by the program where no window manager places it; a fullscreen one covers it.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_BORDERLESS : 0);
        var placed = ScreenArea(fullscreen) is { } screen ? fullscreen ? screen : Place(size, screen)
            : new() { x = (int)SDL_WINDOWPOS_CENTERED, y = (int)SDL_WINDOWPOS_CENTERED, w = size.Width, h = size.Height };
        window = SDL_CreateWindow(Title, placed.w, placed.h, flags);
        if (window is not null)
        {
            SDL_SetWindowPosition(window, placed.x, placed.y);
            if (!hidden)
                SDL_ShowWindow(window);
        }

        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new StartupException(DisplayDiagnosis.ExplainNoGl()
                ?? $"OpenGL 3.3 is not available ({SDL_GetError()}). Update the graphics driver, or install Mesa "
                + "(Debian and Ubuntu: apt install libgl1 libgl1-mesa-dri).");
        }

        ClickEchoFilter.Install();
        SDL_SetWindowMinimumSize(window, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        WaitForDisplay(true);
    }

    public static int SystemMemoryMb => SDL_GetSystemRAM();

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a high-density display exceeds the size in the desktop's points.</summary>
    public PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsVisible => (SDL_GetWindowFlags(window) & OutOfSight) == 0;

    public float RefreshHz
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshHz;
        }
    }

    /// <summary>Turns a mouse position (points from the upper left) into a screen point (pixels from the lower left).</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Pixels.Height - y * density);
    }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh, where the driver can.</summary>
    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    public void SetIcon(Image icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Where a window of the given size goes: whole on the screen, made smaller to fit if need be, and centred.</summary>
    public static SDL_Rect Place(PixelSize size, SDL_Rect screen)
    {
        var scale = Math.Min(1, Math.Min(screen.w / (double)size.Width, screen.h / (double)size.Height));
        var (width, height) = ((int)(size.Width * scale), (int)(size.Height * scale));
        return new() { x = screen.x + (screen.w - width) / 2, y = screen.y + (screen.h - height) / 2, w = width, h = height };
    }

    /// <summary>The part of the main screen that a window may take: all of it for a fullscreen one.</summary>
    private static SDL_Rect? ScreenArea(bool whole)
    {
        SDL_Rect area;
        var screen = SDL_GetPrimaryDisplay();
        var isKnown = whole ? SDL_GetDisplayBounds(screen, &area) : SDL_GetDisplayUsableBounds(screen, &area);
        return isKnown && area.w > 0 && area.h > 0 ? area : null;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // A touch must arrive once, not again as a mouse click; the click that focuses the window counts too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        DisplayDiagnosis.Check();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(DisplayDiagnosis.Explain(SDL_GetError() ?? ""));

        // With no desktop to talk to, SDL falls back on drivers whose windows nobody can see.
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "offscreen" or "dummy" or "evdev")
            throw new StartupException(DisplayDiagnosis.Explain($"SDL has only its {driver} driver"));
        if (driver == "x11")
            DisplayLossExit.Install(DisplayDiagnosis.GlxRequest);
    }
}
