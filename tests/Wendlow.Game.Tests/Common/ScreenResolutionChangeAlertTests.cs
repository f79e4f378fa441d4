/*
 * Checks who hears of a change of screen size when there are two watchers, and when there is none.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public sealed class ScreenResolutionChangeAlertTests : IDisposable
{
    readonly TestRun run = new();
    int calls;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_listener_hears_a_resize_once_and_in_its_frame_even_with_a_second_watcher_about()
    {
        var second = new ScreenResolutionChangeAlert();
        run.Show(new SceneObject("Watchers", new ScreenResolutionChangeAlert(), second));
        ScreenResolutionChangeAlert.AddListener(Listener);
        // This hooks the second watcher's own event, so a count of 1 shows that it stays silent
        // beside the first.
        second.ResolutionChangeEvent += Listener;

        Resize();
        Assert.Equal(1, calls);
        run.Wait(1);
        ScreenResolutionChangeAlert.RemoveListener(Listener);
        Resize();

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Without_a_watcher_adding_and_removing_a_listener_do_nothing()
    {
        ScreenResolutionChangeAlert.RemoveListener(Listener);
        // A listener added before a watcher exists is not remembered, so the later resize does not
        // reach it.
        ScreenResolutionChangeAlert.AddListener(Listener);

        run.Show(new SceneObject("Watcher", new ScreenResolutionChangeAlert()));
        Resize();

        Assert.Equal(0, calls);
    }

    void Listener() => calls++;

    void Resize()
    {
        // Swapping the sides makes a real change of size, and a second call swaps them back.
        run.Host.Run.Resize(Screen.Height, Screen.Width);
        run.User.WaitFrames(1);
    }
}
