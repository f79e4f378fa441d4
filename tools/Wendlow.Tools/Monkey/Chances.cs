/*
 * Turns Random's draws into a yes or no, where a share of 0 never wins, a value between bounds, or
 * a list entry.
 */
namespace Wendlow.Tools.Monkey;

/// <summary>The monkey's ways of drawing lots.</summary>
static class Chances
{
    public static bool Chance(this Random random, float share) => random.NextSingle() < share;

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
