namespace Wendlow.Engine.Timing;

/// <summary>Curves that take a share of time, 0 to 1, to a share of the way.</summary>
public static class Ease
{
    public static float OutQuad(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>One swing through 0, 1, 0, -1 and back to 0, for loops.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Up to 1 and back to 0.</summary>
    public static float Arch(float t) => MathF.Sin(Math.Clamp(t, 0, 1) * MathF.PI);
}
