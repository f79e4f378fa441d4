using SkiaSharp;

namespace Wendlow.Desktop;

/// <summary>
/// Frames of the game's own, each put on the window whole once drawn. One is the kept frame, which always holds the
/// frame last shown. Several, each frame drawn on one chosen at random, stand in for a driver's back buffers of
/// known age, so that bringing an older buffer up to date can be tried where no driver offers it.
/// </summary>
sealed class KeptFrames : IDisposable
{
    readonly KeptFrame[] frames;

    /// <summary>When each frame was last shown, counted in frames shown; 0 where it holds nothing known.</summary>
    readonly long[] shownAt;
    readonly Random? choice;
    long shown;
    int current;

    KeptFrames(KeptFrame[] frames, int seed)
    {
        this.frames = frames;
        shownAt = new long[frames.Length];
        choice = frames.Length > 1 ? new Random(seed) : null;
    }

    /// <summary>Whether it is the one kept frame, which a change of the whole may pass by.</summary>
    public bool IsSingle => frames.Length == 1;

    /// <summary>None where the graphics driver cannot give them pixels of their own.</summary>
    public static KeptFrames? Create(
        GRContext gpu, GlFunctions gl, SKSizeI size, int stencilBits, int count, int seed = 1)
    {
        var frames = new List<KeptFrame>();
        while (frames.Count < count && KeptFrame.Create(gpu, gl, size, stencilBits) is { } frame)
            frames.Add(frame);
        if (frames.Count == count)
            return new KeptFrames([.. frames], seed);
        frames.ForEach(frame => frame.Dispose());
        return null;
    }

    /// <summary>
    /// Chooses the frame to draw on next, and returns it with how many frames ago what it holds was shown: 0 where
    /// that is unknown.
    /// </summary>
    public (SKCanvas Canvas, int Age) Next()
    {
        current = choice?.Next(frames.Length) ?? 0;
        long at = shownAt[current];
        return (frames[current].Surface!.Canvas, at == 0 ? 0 : (int)(shown + 1 - at));
    }

    /// <summary>Copies the frame drawn on to the window, whose buffers must be swapped next.</summary>
    public void Show()
    {
        shownAt[current] = ++shown;
        frames[current].CopyToWindow();
    }

    /// <summary>To be called when the window was drawn on otherwise, which the frames did not see.</summary>
    public void Forget() => Array.Clear(shownAt);

    public void Dispose()
    {
        foreach (var frame in frames)
            frame.Dispose();
    }
}
