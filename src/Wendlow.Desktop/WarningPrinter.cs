namespace Wendlow.Desktop;

/// <summary>
/// Tells whoever started the game from a terminal what went wrong, even without <c>--verbose</c>: each warning, error
/// and exception in one line after the program's name, as other programs do. Each is told once, since some come
/// again every time a picture is asked for; the log keeps them all.
/// </summary>
sealed class WarningPrinter(TextWriter terminal)
{
    readonly HashSet<string> printed = [];

    public void Print(LogEntry entry)
    {
        if (entry.Type != LogType.Info && printed.Add(entry.Message))
            terminal.WriteLine($"{DesktopOptions.AppName}: {entry.Message.ReplaceLineEndings(" ")}");
    }
}
