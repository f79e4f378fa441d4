/*
 * Prints a mixed log through one WarningPrinter and compares the whole terminal text, so that a
 * line too many fails as surely as a missing one.
 */
using Wendlow.Desktop;

namespace Wendlow.Window.Tests;

public sealed class WarningPrinterTests
{
    [Fact]
    public void Only_what_went_wrong_reaches_the_terminal_each_message_once_in_a_line()
    {
        var terminal = new StringWriter { NewLine = "\n" };
        var printer = new WarningPrinter(terminal);
        LogEntry[] logged =
        [
            new(LogType.Info, "Resumed."),
            new(LogType.Warning, "The resource MenuIcons/cat cannot be read:\nline 28"),
            new(LogType.Warning, "The resource MenuIcons/cat cannot be read:\nline 28"),
            new(LogType.Error, "Unknown language 'xx'"),
            new(LogType.Exception, "IOException: disk full", StackTrace: "   at Somewhere()\n   at Elsewhere()"),
            new(LogType.Info, "Unknown language 'xx'"),
        ];
        foreach (var entry in logged)
            printer.Print(entry);

        // Six entries leave three lines: both Info entries stay out, the repeated warning adds
        // nothing, a line break within a message becomes a space, and the stack trace is dropped.
        Assert.Equal(
            """
            Wendlow: The resource MenuIcons/cat cannot be read: line 28
            Wendlow: Unknown language 'xx'
            Wendlow: IOException: disk full

            """,
            terminal.ToString());
    }
}
