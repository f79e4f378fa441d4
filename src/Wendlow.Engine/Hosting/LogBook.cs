using System.Text;

namespace Wendlow.Engine.Hosting;

/// <summary>Collects a frame's log lines and writes them in one go.</summary>
sealed class LogBook(string dataFolder)
{
    readonly BoundedFile file = new(Path.Combine(dataFolder, "log.txt"));
    readonly StringBuilder unwritten = new();
    bool notifying;

    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry)
    {
        unwritten.Append($"{EngineRun.Current.Host.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Type}: {entry.Message}\n");
        if (entry.StackTrace != "")
            unwritten.Append(entry.StackTrace).Append('\n');

        // What a listener logs is written down but not reported back to it.
        if (notifying)
            return;
        notifying = true;
        Log.Guard(() => Written?.Invoke(entry));
        notifying = false;
    }

    public void Flush()
    {
        if (unwritten.Length == 0)
            return;
        string lines = unwritten.ToString();
        unwritten.Clear();

        // Told through the log, so that it reaches the terminal; into the file it goes once the file takes lines.
        if (file.Append(lines) is { } failure)
        {
            string why = $"The log cannot be written to {file.Path}, so its lines are lost until it can be: {failure}";
            Write(new LogEntry(LogType.Warning, why));
        }
    }
}
