/*
 * Each method returns a new string with the message inside one pair of tags, so calls can be
 * chained, and the last one called ends up outermost.
 */
namespace Wendlow.Game.Common;

/// <summary>The colour names that log markup knows.</summary>
public enum Colors
{
    /// <summary>
    /// These names go into the colour tag exactly as spelled, so renaming one changes the markup.
    /// </summary>
    aqua, black, blue, brown, cyan, darkblue, fuchsia, green, grey, lightblue, lime, magenta, maroon, navy, olive,
    purple, red, silver, teal, white, yellow,
}

/// <summary>Wraps log messages in rich-text markup.</summary>
public static class StringLoggingExtensions
{
    public static string Colored(this string message, Colors color) => message.Colored(color.ToString());

    public static string Colored(this string message, string colorCode) => $"<color={colorCode}>{message}</color>";

    public static string Sized(this string message, int size) => $"<size={size}>{message}</size>";

    public static string Bold(this string message) => $"<b>{message}</b>";

    public static string Italics(this string message) => $"<i>{message}</i>";
}
