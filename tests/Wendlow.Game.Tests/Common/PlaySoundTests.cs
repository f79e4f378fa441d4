/*
 * Checks that a sound component plays its clip a fixed delay after its object is shown, and again
 * after it is hidden and shown.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public sealed class PlaySoundTests
{
    [Fact]
    public void The_clip_plays_a_while_after_each_showing()
    {
        using var run = new TestRun();
        var sound = new PlaySound { audioclip = Resources.Load<AudioClip>("Sounds/click"), delay = 0.5f };
        var shown = run.Show(new SceneObject("Shown", sound));
        run.Wait(1);
        shown.Active = false;
        run.Wait(1);
        shown.Active = true;
        run.Wait(1);

        // Shown at 0 and again at 2, each plus the delay of 0.5.
        Assert.Equal([0.5, 2.5], run.Host.Sounds.Select(played => Math.Round(played.Time, 1)));
    }
}
