using SkiaSharp;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>
/// The frame last drawn, in pixels of its own that no swap of the window loses, so that a change is drawn only where
/// it lies. It is put on the window by a copy of the pixels as they are.
/// </summary>
sealed unsafe class KeptFrame : IDisposable
{
    const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    const uint Rgba8 = 0x8058, Depth24Stencil8 = 0x88F0, ColorAttachment = 0x8CE0, DepthStencilAttachment = 0x821A;
    const uint FramebufferComplete = 0x8CD5, ColorBufferBit = 0x4000, Nearest = 0x2600, ScissorTest = 0x0C11;

    static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Gl("glGenFramebuffers");
    static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Gl("glGenRenderbuffers");
    static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Gl("glDeleteFramebuffers");
    static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Gl("glDeleteRenderbuffers");
    static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Gl("glBindFramebuffer");
    static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Gl("glBindRenderbuffer");
    static readonly delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, uint, int, int, void>)Gl("glRenderbufferStorage");
    static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Gl("glFramebufferRenderbuffer");
    static readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus =
        (delegate* unmanaged<uint, uint>)Gl("glCheckFramebufferStatus");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Gl("glBlitFramebuffer");
    static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Gl("glDisable");

    readonly GRContext gpu;
    readonly SKSizeI size;
    readonly uint framebuffer;
    readonly uint[] renderbuffers = new uint[2];

    KeptFrame(GRContext gpu, SKSizeI size, int stencilBits)
    {
        (this.gpu, this.size) = (gpu, size);
        uint id;
        GenFramebuffers(1, &id);
        framebuffer = id;
        fixed (uint* ids = renderbuffers)
            GenRenderbuffers(2, ids);
        BindFramebuffer(Framebuffer, framebuffer);
        foreach (var (buffer, format, attachment) in (ReadOnlySpan<(uint, uint, uint)>)
            [(renderbuffers[0], Rgba8, ColorAttachment), (renderbuffers[1], Depth24Stencil8, DepthStencilAttachment)])
        {
            BindRenderbuffer(Renderbuffer, buffer);
            RenderbufferStorage(Renderbuffer, format, size.Width, size.Height);
            FramebufferRenderbuffer(Framebuffer, attachment, Renderbuffer, buffer);
        }
        bool complete = CheckFramebufferStatus(Framebuffer) == FramebufferComplete;
        BindFramebuffer(Framebuffer, 0);
        gpu.ResetContext();

        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, stencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
        Surface = complete ? SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) : null;
    }

    public SKSurface? Surface { get; }
    public SKSizeI Size => size;

    /// <summary>None where the graphics driver cannot give it pixels of its own.</summary>
    public static KeptFrame? Create(GRContext gpu, SKSizeI size, int stencilBits)
    {
        var frame = new KeptFrame(gpu, size, stencilBits);
        if (frame.Surface != null)
            return frame;
        frame.Dispose();
        return null;
    }

    /// <summary>Copies the whole frame onto the window's own pixels.</summary>
    public void CopyToWindow()
    {
        gpu.Flush();

        // Skia leaves its scissor on the last part it drew, and a copy keeps to the scissor.
        Disable(ScissorTest);
        BindFramebuffer(ReadFramebuffer, framebuffer);
        BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
        BindFramebuffer(Framebuffer, 0);
        gpu.ResetContext();
    }

    public void Dispose()
    {
        Surface?.Dispose();
        uint id = framebuffer;
        DeleteFramebuffers(1, &id);
        fixed (uint* ids = renderbuffers)
            DeleteRenderbuffers(2, ids);
        gpu.ResetContext();
    }

    /// <summary>Looked up once a context exists, which is before the first kept frame.</summary>
    static void* Gl(string name) => (void*)SDL_GL_GetProcAddress(name);
}
