using System.Text.RegularExpressions;

namespace Wendlow.Tools.Playing;

/// <summary>What the window's frame check counted, as it logs it when the window closes.</summary>
public sealed partial record FrameCount(int Checked, int Stale, int NotChecked)
{
    public static FrameCount? From(string logged)
    {
        var match = Numbers().Match(logged);
        return match.Success ? new(Number(1), Number(2), Number(3)) : null;

        int Number(int group) => int.Parse(match.Groups[group].Value);
    }

    [GeneratedRegex(@"fresh drawing: (\d+), stale: (\d+), not checked[^:]*: (\d+)\.")]
    private static partial Regex Numbers();
}
