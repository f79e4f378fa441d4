using SkiaSharp;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>
/// The frame last drawn, in pixels of its own that no swap of the window loses, so that a change is drawn only where
/// it lies. It is put on the window by a copy of the pixels as they are, which costs a software renderer a tenth of
/// what drawing it as a picture would.
/// </summary>
sealed unsafe class KeptFrame : IDisposable
{
    const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    const uint Rgba8 = 0x8058, Depth24Stencil8 = 0x88F0, ColorAttachment = 0x8CE0, DepthStencilAttachment = 0x821A;
    const uint FramebufferComplete = 0x8CD5, ColorBufferBit = 0x4000, Nearest = 0x2600;

    readonly GRContext gpu;
    readonly SKSizeI size;
    readonly uint framebuffer;
    readonly uint[] renderbuffers = new uint[2];

    KeptFrame(GRContext gpu, SKSizeI size, int stencilBits)
    {
        (this.gpu, this.size) = (gpu, size);
        uint id;
        Gl<GenDelegate>("glGenFramebuffers")(1, &id);
        framebuffer = id;
        fixed (uint* ids = renderbuffers)
            Gl<GenDelegate>("glGenRenderbuffers")(2, ids);
        Gl<BindDelegate>("glBindFramebuffer")(Framebuffer, framebuffer);
        foreach (var (buffer, format, attachment) in (ReadOnlySpan<(uint, uint, uint)>)
            [(renderbuffers[0], Rgba8, ColorAttachment), (renderbuffers[1], Depth24Stencil8, DepthStencilAttachment)])
        {
            Gl<BindDelegate>("glBindRenderbuffer")(Renderbuffer, buffer);
            Gl<StorageDelegate>("glRenderbufferStorage")(Renderbuffer, format, size.Width, size.Height);
            Gl<AttachDelegate>("glFramebufferRenderbuffer")(Framebuffer, attachment, Renderbuffer, buffer);
        }
        bool complete = Gl<StatusDelegate>("glCheckFramebufferStatus")(Framebuffer) == FramebufferComplete;
        Gl<BindDelegate>("glBindFramebuffer")(Framebuffer, 0);
        gpu.ResetContext();

        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, stencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
        Surface = complete ? SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) : null;
    }

    delegate void GenDelegate(int count, uint* ids);
    delegate void BindDelegate(uint target, uint id);
    delegate void StorageDelegate(uint target, uint format, int width, int height);
    delegate void AttachDelegate(uint target, uint attachment, uint renderbufferTarget, uint id);
    delegate uint StatusDelegate(uint target);
    delegate void BlitDelegate(
        int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, uint mask, uint filter);

    public SKSurface? Surface { get; }

    /// <summary>None where the graphics driver cannot give it pixels of its own.</summary>
    public static KeptFrame? Create(GRContext gpu, SKSizeI size, int stencilBits)
    {
        var frame = new KeptFrame(gpu, size, stencilBits);
        if (frame.Surface != null)
            return frame;
        frame.Dispose();
        return null;
    }

    /// <summary>Copies the frame onto the window's own pixels.</summary>
    public void CopyToWindow()
    {
        gpu.Flush();
        Gl<BindDelegate>("glBindFramebuffer")(ReadFramebuffer, framebuffer);
        Gl<BindDelegate>("glBindFramebuffer")(DrawFramebuffer, 0);
        Gl<BlitDelegate>("glBlitFramebuffer")(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
        Gl<BindDelegate>("glBindFramebuffer")(Framebuffer, 0);
        gpu.ResetContext();
    }

    public void Dispose()
    {
        Surface?.Dispose();
        uint id = framebuffer;
        Gl<GenDelegate>("glDeleteFramebuffers")(1, &id);
        fixed (uint* ids = renderbuffers)
            Gl<GenDelegate>("glDeleteRenderbuffers")(2, ids);
        gpu.ResetContext();
    }

    static T Gl<T>(string name) where T : Delegate =>
        System.Runtime.InteropServices.Marshal.GetDelegateForFunctionPointer<T>(SDL_GL_GetProcAddress(name));
}
