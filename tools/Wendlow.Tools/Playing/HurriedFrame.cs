using Wendlow.Desktop;

namespace Wendlow.Tools.Playing;

/// <summary>A frame in a real window that counts as a tenth of a second, to play through many levels soon.</summary>
public static class HurriedFrame
{
    const float Seconds = 0.1f;

    /// <summary>
    /// Sounds keep real time, so a hurried frame takes at least this long, as when every frame was drawn: without
    /// it, frames that draw nothing would outrun every spoken word.
    /// </summary>
    static readonly TimeSpan Shortest = TimeSpan.FromSeconds(1 / 60.0);

    public static void Run(DesktopHost host)
    {
        var took = host.RunFrame(Seconds);
        if (took < Shortest)
            Thread.Sleep(Shortest - took);
    }
}
