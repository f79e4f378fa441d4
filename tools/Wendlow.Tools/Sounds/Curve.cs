namespace Wendlow.Tools.Sounds;

/// <summary>A value that eases from point to point, and rests before the first and after the last.</summary>
sealed class Curve(params (float Time, float Value)[] points)
{
    public float At(float time)
    {
        int next = Array.FindIndex(points, point => point.Time > time);
        if (next <= 0)
            return next == 0 ? points[0].Value : points[^1].Value;
        var (from, to) = (points[next - 1], points[next]);
        float progress = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, (1 - MathF.Cos(MathF.PI * progress)) / 2);
    }
}
