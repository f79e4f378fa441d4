namespace Wendlow.Game.Services;

/// <summary>
/// Reports to the analytics service: the category names the event, and the other texts nest as its parameters. Each
/// event is echoed to the log unless it is silent, and no failure reaches the caller.
/// </summary>
public static class AM
{
    static readonly PerRun<AnalyticsService?> am = new();

    public static bool CheckInstance() => (am.Value = AnalyticsService.Shared) != null;

    public static void LogEvent(string eventCategory, string eventName, bool silent) =>
        LogEvent(eventCategory, eventName, "", silent);

    public static void LogEvent(string eventCategory, string eventName, string eventValue, bool silent) =>
        Report(eventCategory, [eventName, eventValue], $"val:{eventValue}", silent);

    public static void LogEvent(
        string eventCategory, string eventName, string eventParam, string paramValue, bool silent) =>
        Report(eventCategory, [eventName, eventParam, paramValue], $"param:{eventParam} val:{paramValue}", silent);

    public static void LogEvent(
        string eventCategory, string eventName, string eventParam, string paramValue, string subValue, bool silent) =>
        Report(eventCategory, [eventName, eventParam, paramValue, subValue],
            $"param:{eventParam} val:{paramValue} subVal:{subValue}", silent);

    public static void LogScreen(string title, string paramValue)
    {
        if (CheckInstance())
            LogEvent("Screen", title, paramValue, silent: false);
    }

    /// <summary>Opens the link at once, without the parental gate.</summary>
    public static void OpenURL(string url, string eventAction)
    {
        LogEvent("OpenURL", eventAction, url, silent: false);
        Device.OpenUrl(url);
    }

    public static void LogException(string exceptionDescription, bool isFatal) =>
        Send(service => service.ReportError(exceptionDescription, isFatal.ToString()));

    static void Report(string category, string[] texts, string echoedValues, bool silent)
    {
        if (!silent)
            Log.Info($"AM.LogEvent: cat:{category} name:{texts[0]} {echoedValues}");
        Send(service => service.ReportEvent(category, Nest(texts)));
    }

    static Dictionary<string, object> Nest(string[] texts) =>
        new() { [texts[0]] = texts is [_, var value] ? value : Nest(texts[1..]) };

    static void Send(Action<AnalyticsService> report) => Log.Guard(() =>
    {
        if (CheckInstance())
            report(am.Value!);
    });
}
