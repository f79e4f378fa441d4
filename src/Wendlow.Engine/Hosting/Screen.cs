namespace Wendlow.Engine.Hosting;

/// <summary>The window's drawing area. Screen points are in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => EngineRun.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
    public static float Dpi => EngineRun.Current.Host.Dpi;

    /// <summary>Keeps the screen saver away.</summary>
    public static bool NeverSleep
    {
        get => EngineRun.Current.Host.NeverSleep;
        set => EngineRun.Current.Host.NeverSleep = value;
    }
}
