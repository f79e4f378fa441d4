/*
 * Checks that IsNexus7_2012 needs both the model and the graphics name to match, read from the
 * device given to the run.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public class MySysInfoTests
{
    /// <summary>
    /// The second case fails by its graphics alone, the third by its model alone.
    /// </summary>
    [Theory]
    [InlineData("asus Nexus 7", "NVIDIA Tegra 3", true)]
    [InlineData("asus Nexus 7", "Adreno 320", false)]
    [InlineData("NEXUS 7", "NVIDIA Tegra 3", false)]
    public void The_slow_tablet_is_known_by_its_model_and_its_graphics(string model, string graphics, bool expected)
    {
        var device = new DeviceInfo { Model = model, GraphicsName = graphics };
        using var run = new TestRun(setUp: options => options with { Device = device });
        Assert.Equal(expected, MySysInfo.IsNexus7_2012());
    }
}
