namespace Wendlow.Game.Tests;

/// <summary>Blank pictures for runs with resources of their own.</summary>
static class TestPicture
{
    public static string Svg(int width, int height) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"/>""";
}
