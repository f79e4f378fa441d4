/*
 * Writes the device's properties to the log once, when the component starts, one "name: value"
 * line each between two rulers.
 */
namespace Wendlow.Game.Common;

/// <summary>Logs what machine the app runs on.</summary>
public sealed class MySysInfo : Component
{
    /// <summary>
    /// Both texts must occur, with the same case; a matching model with another graphics name gives
    /// false.
    /// </summary>
    public static bool IsNexus7_2012() =>
        Device.Info.Model.Contains("Nexus 7") && Device.Info.GraphicsName.Contains("Tegra 3");

    public static void L(string sname, string svalue) => Log.Info($"{sname}: {svalue}");

    protected override void OnStart()
    {
        // Held in a local, so that the lines below all describe the same reading of the device.
        var device = Device.Info;
        Log.Info("================= SYSINFO ===================");
        L("Device Model", device.Model);
        L("Device Name", device.Name);
        L("graphicsDeviceName", device.GraphicsName);
        L("maxTextureSize", $"{device.MaxTextureSize}");
        L("processorType", device.Processor);
        L("supportedRenderTargetCount", $"{device.RenderTargetCount}");
        L("graphicsMultiThreaded", $"{device.GraphicsMultiThreaded}");
        L("graphicsShaderLevel", $"{device.ShaderLevel}");
        L("graphicsMemorySize", $"{device.GraphicsMemoryMegabytes}");
        L("systemMemorySize", $"{device.SystemMemoryMegabytes}");
        Log.Info("=============================================");
    }
}
