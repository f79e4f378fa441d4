using SkiaSharp;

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

    readonly GRContext gpu;
    readonly GlFunctions gl;
    readonly SKSizeI size;
    readonly uint framebuffer;
    readonly uint[] renderbuffers = new uint[2];

    KeptFrame(GRContext gpu, GlFunctions gl, SKSizeI size, int stencilBits)
    {
        (this.gpu, this.gl, this.size) = (gpu, gl, size);
        uint id;
        gl.GenFramebuffers(1, &id);
        framebuffer = id;
        fixed (uint* ids = renderbuffers)
            gl.GenRenderbuffers(2, ids);
        gl.BindFramebuffer(Framebuffer, framebuffer);
        foreach (var (buffer, format, attachment) in (ReadOnlySpan<(uint, uint, uint)>)
            [(renderbuffers[0], Rgba8, ColorAttachment), (renderbuffers[1], Depth24Stencil8, DepthStencilAttachment)])
        {
            gl.BindRenderbuffer(Renderbuffer, buffer);
            gl.RenderbufferStorage(Renderbuffer, format, size.Width, size.Height);
            gl.FramebufferRenderbuffer(Framebuffer, attachment, Renderbuffer, buffer);
        }
        bool complete = gl.CheckFramebufferStatus(Framebuffer) == FramebufferComplete;
        gl.BindFramebuffer(Framebuffer, 0);
        gpu.ResetContext();

        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, stencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
        Surface = complete ? SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) : null;
    }

    public SKSurface? Surface { get; }
    public SKSizeI Size => size;

    /// <summary>None where the graphics driver cannot give it pixels of its own.</summary>
    public static KeptFrame? Create(GRContext gpu, GlFunctions gl, SKSizeI size, int stencilBits)
    {
        var frame = new KeptFrame(gpu, gl, size, stencilBits);
        if (frame.Surface != null)
            return frame;
        frame.Dispose();
        return null;
    }

    /// <summary>Copies the whole frame onto the window's own pixels.</summary>
    public void CopyToWindow() => Copy(framebuffer, 0);

    /// <summary>Takes a copy of what the window's own pixels hold, to be put back with <see cref="CopyToWindow"/>.</summary>
    public void CopyFromWindow() => Copy(0, framebuffer);

    public void Dispose()
    {
        Surface?.Dispose();
        uint id = framebuffer;
        gl.DeleteFramebuffers(1, &id);
        fixed (uint* ids = renderbuffers)
            gl.DeleteRenderbuffers(2, ids);
        gpu.ResetContext();
    }

    void Copy(uint from, uint to)
    {
        gpu.Flush();

        // Skia leaves its scissor on the last part it drew, and a copy keeps to the scissor.
        gl.Disable(ScissorTest);
        gl.BindFramebuffer(ReadFramebuffer, from);
        gl.BindFramebuffer(DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
        gl.BindFramebuffer(Framebuffer, 0);
        gpu.ResetContext();
    }
}
