namespace Wendlow.Engine.Hosting;

/// <summary>The world outside the app: the machine, the date, links and other programs.</summary>
public static class Device
{
    const string StoreScheme = "market://";

    static readonly PerRun<string> storeWebAddress = new(() => StoreScheme);

    static IHost Host => EngineRun.Current.Host;

    public static DeviceInfo Info => Host.Device;
    public static DateTime Now => Host.Now;

    /// <summary>What stands for "market://" on the web. Store links do not open until the app has set it.</summary>
    public static string StoreWebAddress
    {
        get => storeWebAddress.Value;
        set => storeWebAddress.Value = value;
    }

    public static bool IsAppInstalled(string package) => Host.IsAppInstalled(package);

    public static bool LaunchApp(string package) => Host.LaunchApp(package);

    public static void Quit() => EngineRun.Current.QuitRequested = true;

    /// <summary>Opens a web, mail or store link. Any other could start a program, so it is only logged.</summary>
    public static void OpenUrl(string? url)
    {
        if (url != null && url.StartsWith(StoreScheme, StringComparison.OrdinalIgnoreCase))
            url = StoreWebAddress + url[StoreScheme.Length..];

        bool isSafe = Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && uri.Scheme is "https" or "http" or "mailto"
            && !url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c));
        if (isSafe)
            Host.OpenLink(url!);
        else
            Log.Error($"Link not opened: {url}");
    }
}
