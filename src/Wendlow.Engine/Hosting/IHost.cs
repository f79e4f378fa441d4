namespace Wendlow.Engine.Hosting;

/// <summary>What the engine needs from the machine it runs on.</summary>
public interface IHost
{
    string DataFolder { get; }
    string ResourceFolder { get; }

    /// <summary>Seconds since start-up.</summary>
    double RealTime { get; }
    DateTime Now { get; }
    Random Random { get; }

    /// <summary>Whether pictures and sounds are worth decoding ahead of their use.</summary>
    bool Presents { get; }
    ISoundOutput Sound { get; }
    DeviceInfo Device { get; }
    float Dpi { get; }
    bool NeverSleep { get; set; }
    bool PointerVisible { get; set; }

    void OpenLink(string url);
    bool IsAppInstalled(string package);
    bool LaunchApp(string package);
}
