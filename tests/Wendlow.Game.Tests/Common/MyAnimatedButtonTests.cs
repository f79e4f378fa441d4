/*
 * Checks that MyAnimatedButton sounds at once and calls onClick a moment later, with
 * pressOnPointerDown choosing whether the press or the release sets this off. Pointer events are
 * queued directly, so the test can look while the button is still held.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public sealed class MyAnimatedButtonTests
{
    /// <summary>
    /// The last two numbers count sounds and clicks before the release and in all. When the press
    /// has already clicked, the release adds nothing; a disabled button or the secondary pointer
    /// button gives none.
    /// </summary>
    [Theory]
    [InlineData(true, true, PointerButton.Primary, 1, 1)]
    [InlineData(false, true, PointerButton.Primary, 0, 1)]
    [InlineData(true, false, PointerButton.Primary, 0, 0)]
    [InlineData(true, true, PointerButton.Secondary, 0, 0)]
    public void It_sounds_at_once_and_clicks_a_moment_later_when_it_is_pressed_or_released(
        bool onDown, bool interactable, PointerButton pressed, int whileHeld, int inAll)
    {
        using var run = new TestRun();
        int clicks = 0;
        run.Show(new SceneObject("Button", new HitArea(), new MyAnimatedButton
        {
            pressOnPointerDown = onDown,
            interactable = interactable,
            clickSound = Resources.Load<AudioClip>("Sounds/click"),
            onClick = () => clicks++,
        }).Stretched());

        run.Host.Run.Input.PointerDown(InputQueue.Mouse, Screen.Size / 2, pressed);
        run.Wait(0.08f);
        // After 0.08 seconds the sound is there but not the click, which must come by 0.16.
        Assert.Equal((whileHeld, 0), (run.SoundsPlayed.Count, clicks));
        run.Wait(0.08f);
        Assert.Equal(whileHeld, clicks);

        run.Host.Run.Input.PointerUp(InputQueue.Mouse, Screen.Size / 2, pressed);
        run.Wait(0.2f);
        Assert.Equal((inAll, inAll), (run.SoundsPlayed.Count, clicks));
    }
}
