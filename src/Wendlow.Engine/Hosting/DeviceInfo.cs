/*
 * Holds the facts about the machine that a host hands out as its Device; a host sets what it knows
 * at creation, and the rest falls back to values read from the runtime or to fixed ones.
 */
using System.Runtime.InteropServices;

namespace Wendlow.Engine.Hosting;

/// <summary>Facts about the machine, for logs and developer readouts.</summary>
public sealed record DeviceInfo
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public string Model { get; init; } = "Desktop";
    public string Name { get; init; } = Environment.MachineName;
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string Processor { get; init; } = $"{RuntimeInformation.ProcessArchitecture} x {Environment.ProcessorCount}";
    /// <summary>
    /// Shifting by 20 bits turns bytes into whole mebibytes, rounded down: 8,589,934,592 gives
    /// 8192. A memory limit on the process can lower the figure.
    /// </summary>
    public int SystemMemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string GraphicsName { get; init; } = "Software";
    public string GraphicsQuality { get; init; } = "Software";

    /// <summary>0 where the driver does not tell.</summary>
    public int GraphicsMemoryMegabytes { get; init; }
    public bool GraphicsMultiThreaded { get; init; }
    public int ShaderLevel { get; init; }
    public int MaxTextureSize { get; init; } = 8192;
    public int RenderTargetCount { get; init; } = 1;
}
