/*
 * Opens the game's window through SDL, sized to the display, and owns what is built on it: the
 * OpenGL screen and, once asked for, a display connection. The constructor starts SDL's video,
 * sets the OpenGL attributes, creates the window and then the screen, each step relying on the one
 * before. Afterwards the window answers questions about its size, density and refresh rate by
 * asking SDL afresh, so a move to another display shows at the next call.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>The window. SDL runs from its opening to its closing.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float UsualDpi = 96;
    const float UsualRefreshRate = 60;

    static readonly Vector2 UsualSize = new(1280, 800);

    readonly SDL_Window* window;
    DisplayConnection? connection;

    public GameWindow(DesktopOptions options)
    {
        // Hints must be set before SDL starts, and the OpenGL attributes after that but before the
        // window is created, which is when they take effect.
        ConnectToDisplay();
        GlScreen.SetAttributes();
        var (width, height) = options.Size ?? SizeForDisplay();
        var flags = SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (options.Fullscreen ? SDL_WINDOW_FULLSCREEN : 0);
        window = SDL_CreateWindow(DesktopOptions.AppName, width, height, (SDL_WindowFlags)flags);
        if (window == null)
            throw GlScreen.NoOpenGl(SDL_GetError());
        Screen = new GlScreen(window, options.VerticalSync, options.WindowPath);
        SDL_SetWindowMinimumSize(window, DesktopOptions.SmallestSide, DesktopOptions.SmallestSide);
        SDL_StartTextInput(window);
    }

    public GlScreen Screen { get; }

    public FrameCheck CheckFrames(string? folder) =>
        new(ScreenReader.Open(window), Screen.Gpu, Screen.Gl) { Folder = folder };

    /// <summary>See <see cref="DisplayConnection.Open"/>.</summary>
    public DisplayConnection? Watch(Action<string> onLost) => connection = DisplayConnection.Open(window, onLost);

    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public float Dpi => UsualDpi * SDL_GetWindowDisplayScale(window);

    /// <summary>Wayland does not tell a window that it was minimised, only that it cannot be seen.</summary>
    public bool IsMinimised =>
        ((ulong)SDL_GetWindowFlags(window) & (SDL_WINDOW_MINIMIZED | SDL_WINDOW_HIDDEN | SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>In the mouse's units.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// Falls back to 60 where the display is unknown or reports zero, since the frame pacer divides
    /// by a rate.
    /// </summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public void SetIcon(SKImage icon)
    {
        // Unpremultiplied bytes in R, G, B, A order, as the surface below expects them.
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        // The surface borrows the bitmap's memory, so the bitmap must outlive it; SDL keeps its
        // own copy for the icon.
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        // The connection and the screen were made from the window, so they go before it.
        connection?.Dispose();
        Screen.Dispose();
        SDL_DestroyWindow(window);
    }

    static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, DesktopOptions.AppName);
        SDL_SetHint(SDL_HINT_APP_ID, DesktopOptions.AppName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        InputTranslator.SetHints();
        SystemLibraries.SilenceX11();
        DisplayConnection.SilenceSdlOnLoss();

        // Looking for Wayland where there is none takes time, and its library complains on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // SDL's last resort is a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartUpException("there is no display to open a window on");
    }

    static (int, int) SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        // The usable area caps the scale, even below 1: at scale 2 with 1920 by 1040 free,
        // min(1.5, 1.3) gives 1664 by 1040. If the bounds cannot be read, the display's scale
        // stands.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / UsualSize.X, room.h / UsualSize.Y));
        var size = Vector2.Round(UsualSize * scale);
        return ((int)size.X, (int)size.Y);
    }
}
