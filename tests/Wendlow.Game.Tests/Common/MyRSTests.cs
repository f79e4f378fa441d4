/*
 * Checks how MyRS.GetInt chooses between a remote value and the caller's default. A missing key is
 * logged as an error when remote settings exist, and as plain information when there are none.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public class MyRSTests
{
    [Fact]
    public void A_remote_zero_beats_the_default_and_a_missing_key_does_not()
    {
        using var run = new TestRun();
        // The file is in place before the first frame. Its zero must count as a value and not as a
        // missing one.
        File.WriteAllText(run.DataFile("remote-settings.json"), """{ "Days": 0 }""");
        run.User.WaitFrames(1);

        Assert.Equal(0, MyRS.GetInt("Days", 2));
        Assert.Equal(2, MyRS.GetInt("Weeks", 2));
        Assert.Contains("* RS: Days == 0", run.Logged(LogType.Info));
        Assert.Equal(["* RS: NO Key: Weeks"], run.Errors);
    }

    [Fact]
    public void Without_remote_settings_a_default_is_no_error()
    {
        using var run = new TestRun();
        run.User.WaitFrames(1);

        Assert.Equal(2, MyRS.GetInt("Days", 2));
        Assert.Contains("* RS: NO Key: Days", run.Logged(LogType.Info));
        Assert.Empty(run.Errors);
    }
}
