using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>The window's pixels, drawn by Skia through OpenGL.</summary>
sealed unsafe class GlScreen : IDisposable
{
    public const int StencilBits = 8;

    /// <summary>Room for glyphs and buffers. With more, Skia would keep released pictures for reuse.</summary>
    const int CacheBytes = 6 << 20;
    const uint GlRenderer = 0x1F01, GlVersion = 0x1F02;

    /// <summary>How many frames of its own stand in for back buffers of known age.</summary>
    const int AgedFrames = 3;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly WindowPath path;
    readonly BackBuffer? backBuffer;
    SKSurface? surface;
    ShownChanges? shownChanges;

    /// <summary>Where the driver says nothing of what its back buffer holds once shown.</summary>
    KeptFrames? kept;

    public GlScreen(SDL_Window* window, bool verticalSync, WindowPath path)
    {
        this.path = path;
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context == null)
            throw NoOpenGl(SDL_GetError());
        SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        Gl = new GlFunctions();

        // GLX answers for any name, and Skia would call the EGL functions that it seems to have.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Gpu = (functions == null ? null : GRContext.CreateGl(functions))
            ?? throw NoOpenGl($"version {Version} is too old");
        Gpu.SetResourceCacheLimit(CacheBytes);
        backBuffer = path == WindowPath.Best ? BackBuffer.Find(window) : null;
    }

    public GRContext Gpu { get; }

    /// <summary>For this context only.</summary>
    public GlFunctions Gl { get; }

    /// <summary>
    /// Called before a frame is drawn, with whether it is drawn on the window's own pixels rather than on a frame of
    /// its own.
    /// </summary>
    public Action<bool>? Drawing { get; set; }

    /// <summary>
    /// A lock that the caller holds while a frame is shown, let go once the frame is drawn, as it goes to the window:
    /// there the driver may wait on the display server as long as it likes, and on Wayland for ever once the
    /// compositor has gone.
    /// </summary>
    public Lock? FreeWhilePresenting { get; set; }

    public string DeviceName => GlString(GlRenderer);
    public string Version => GlString(GlVersion);
    public SKSizeI Size { get; private set; }

    SKRectI Whole => SKRectI.Create(Size);

    /// <summary>How a frame reaches the window, for the log.</summary>
    public string Presentation => backBuffer?.Presentation ?? kept switch
    {
        null => "the whole window",
        { IsSingle: true } => "a frame of its own, copied whole",
        _ => $"{AgedFrames} frames of its own that stand in for back buffers of known age",
    };

    /// <summary>To be called before the window opens.</summary>
    public static void SetAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static StartUpException NoOpenGl(string? reason) => new($"OpenGL is not available ({reason})");

    /// <summary>Takes on the window's size, and returns whether that is a new one.</summary>
    public bool FitToWindow()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (Size == new SKSizeI(width, height))
            return false;
        Size = new SKSizeI(width, height);
        surface?.Dispose();
        kept?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        kept = backBuffer != null || path == WindowPath.Whole ? null
            : KeptFrames.Create(Gpu, Gl, Size, StencilBits, path == WindowPath.Aged ? AgedFrames : 1);
        shownChanges = new ShownChanges(Whole);
        backBuffer?.Resized();
        return true;
    }

    /// <summary>
    /// Shows what has changed, or the frame again if <paramref name="again"/> asks for it, and returns whether it
    /// showed anything. Where the buffer drawn on still holds a recent frame, only what changed since is drawn on it:
    /// the window's back buffer where the driver says what that holds, else a kept frame that is then copied to the
    /// window. A change of the whole passes the kept frame by, which is cheaper than drawing and copying it.
    /// </summary>
    public bool Show(Renderer renderer, bool again)
    {
        if (surface == null || shownChanges == null)
            return false;
        var changed = renderer.TakeChanges();
        if (changed.Count == 0 && !again)
            return false;

        if (kept == null && backBuffer == null || kept is { IsSingle: true } && changed is [var only] && only == Whole)
        {
            Drawing?.Invoke(true);
            renderer.DrawParts(surface.Canvas, [Whole]);
            using (new LetGo(FreeWhilePresenting))
            {
                Gpu.Flush();
                SDL_GL_SwapWindow(window);
            }
            kept?.Forget();
            shownChanges.Shown([Whole]);
            return true;
        }

        var (canvas, age) = kept?.Next() ?? (surface.Canvas, again ? 0 : backBuffer!.Age);
        var parts = shownChanges.ToDraw(changed, age);
        Drawing?.Invoke(kept == null);
        renderer.DrawParts(canvas, parts);
        using (new LetGo(FreeWhilePresenting))
        {
            Gpu.Flush();
            if (kept != null)
            {
                kept.Show();
                SDL_GL_SwapWindow(window);
            }
            else
            {
                backBuffer!.Show(parts, Size);
            }
        }

        // A frame drawn whole for want of a known buffer may differ anywhere from the frame before it.
        shownChanges.Shown(parts is [var drawn] && drawn == Whole ? parts : changed);
        return true;
    }

    /// <summary>Shows whatever <paramref name="draw"/> paints, straight on the window.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        if (surface == null)
            return;
        draw(surface.Canvas);
        Gpu.Flush();
        SDL_GL_SwapWindow(window);
        backBuffer?.Forget();
        kept?.Forget();
        shownChanges?.Shown([Whole]);
    }

    /// <summary>
    /// Returns what <paramref name="draw"/> makes of the window's own pixels, unseen: <paramref name="keeper"/> holds
    /// what they showed meanwhile, which is then put back.
    /// </summary>
    public T OnWindowUnseen<T>(KeptFrame keeper, Func<SKSurface, T> draw)
    {
        keeper.CopyFromWindow();
        try
        {
            return draw(surface!);
        }
        finally
        {
            keeper.CopyToWindow();
        }
    }

    public void Dispose()
    {
        kept?.Dispose();
        surface?.Dispose();

        // What the garbage collector frees later must not call into a context that is gone.
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    string GlString(uint name) => Marshal.PtrToStringUTF8(Gl.GetString(name)) ?? "";

    /// <summary>Lets go of a lock until it is disposed of.</summary>
    readonly ref struct LetGo
    {
        readonly Lock? held;

        public LetGo(Lock? held)
        {
            this.held = held;
            held?.Exit();
        }

        public void Dispose() => held?.Enter();
    }
}
