namespace Wendlow.Engine.Hosting;

public enum LogType { Info, Warning, Error, Exception }

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogType Type, string Message, string StackTrace = "");

/// <summary>The app's log, kept in <c>log.txt</c> in the data folder.</summary>
public static class Log
{
    static LogBook Book => EngineRun.Current.Log;

    public static event Action<LogEntry> Written
    {
        add => Book.Written += value;
        remove => Book.Written -= value;
    }

    public static void Info(string message) => Book.Write(new LogEntry(LogType.Info, message));

    public static void Warning(string message) => Book.Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Book.Write(new LogEntry(LogType.Error, message));

    public static void Exception(Exception exception) => Book.Write(new LogEntry(
        LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a handler, or each of an event's, so that a failure is logged and ends only that one.</summary>
    public static void Guard(Action? handler)
    {
        foreach (var single in Delegate.EnumerateInvocationList(handler))
            Guard(single, static action => action());
    }

    internal static void Guard<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
