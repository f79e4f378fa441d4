using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>
/// The OpenGL functions that the game calls itself, looked up as one window's context is made current. They last no
/// longer than that context: SDL unloads the driver's libraries when the window closes, and the next window may find
/// them elsewhere.
/// </summary>
sealed unsafe class GlFunctions
{
    public readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Gl("glGenFramebuffers");
    public readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Gl("glGenRenderbuffers");
    public readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Gl("glDeleteFramebuffers");
    public readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Gl("glDeleteRenderbuffers");
    public readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Gl("glBindFramebuffer");
    public readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Gl("glBindRenderbuffer");
    public readonly delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, uint, int, int, void>)Gl("glRenderbufferStorage");
    public readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Gl("glFramebufferRenderbuffer");
    public readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus =
        (delegate* unmanaged<uint, uint>)Gl("glCheckFramebufferStatus");
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Gl("glBlitFramebuffer");
    public readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Gl("glDisable");
    public readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Gl("glGetString");

    static void* Gl(string name) => (void*)SDL_GL_GetProcAddress(name);
}
