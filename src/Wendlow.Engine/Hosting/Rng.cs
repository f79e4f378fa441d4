namespace Wendlow.Engine.Hosting;

/// <summary>The run's source of chance, which a test can seed.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => EngineRun.Current.Host.Random.Next(min, end);

    public static float Range(float min, float max) => float.Lerp(min, max, EngineRun.Current.Host.Random.NextSingle());
}
