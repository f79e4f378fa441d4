/*
 * Checks how a card's picture fills the window and how its frost moves. The first and last tests
 * use a real card from TestGame, while the fitter stands alone in a bare TestRun with a frame of
 * known size, so that its results can be worked out by hand.
 */
using Wendlow.Game.Study;
using static Wendlow.Game.Study.MyAspectRatioFitter;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Study;

public sealed class WordCardViewTests
{
    /// <summary>
    /// The last window is 2.4 to 1, and 2.4 / 2 gives the stretch of 1.2. The others are narrower
    /// than 2 to 1 and keep the picture's own shape.
    /// </summary>
    [Theory, InlineData(600, 900, 1), InlineData(1920, 1080, 1), InlineData(2400, 1000, 1.2f)]
    public void The_picture_covers_a_resized_window_and_is_stretched_only_beyond_two_to_one(
        int width, int height, float stretch)
    {
        using var game = TestGame.AtCard("cat");

        game.Host.Run.Resize(width, height);
        game.User.WaitFrames(2);

        var picture = Page!.wcPlayer.Transform.WorldBounds;
        Assert.True(picture.Grown(0.1f).Contains(Page.canvas.Transform.WorldBounds));
        Assert.Equal(stretch * game.Card.GetAspectFactor(), picture.Width / picture.Height, 1e-3f);
    }

    /// <summary>
    /// The frame is 200 square and the picture starts as 60 square. With aspect 2 it covers the
    /// frame at 400 by 200, which leaves 100 to spare on either side. An interest of 0.25 lies 50
    /// right of the centre, hence the shift of -50; an interest of -1 would need 200 but stops at
    /// 100, where the edges meet.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.EnvelopeParent, 2, 0.25f, 400, 200, -50, 0)]
    [InlineData(AspectMode.EnvelopeParent, 2, -1, 400, 200, 100, 0)]
    [InlineData(AspectMode.EnvelopeParent, 0.5f, 0.25f, 200, 400, 0, -50)]
    [InlineData(AspectMode.FitInParent, 2, 1, 200, 100, 0, 0)]
    [InlineData(AspectMode.WidthControlsHeight, 2, 1, 60, 30, 0, 0)]
    [InlineData(AspectMode.HeightControlsWidth, 2, 1, 120, 60, 0, 0)]
    public void A_fitter_keeps_its_shape_and_brings_the_point_of_interest_in_as_far_as_it_still_covers(
        AspectMode mode, float aspect, float interest, float width, float height, float x, float y)
    {
        using var run = new TestRun();
        var fitter = new MyAspectRatioFitter { aspectMode = mode, aspectRatio = aspect, ImageCenter = new(interest) };

        run.Show(new SceneObject("Frame").Sized(200).Containing(new SceneObject("Picture", fitter).Sized(60)));

        Assert.Equal(new Vector2(width, height), fitter.Transform.Size);
        Assert.Equal(new Vector2(x, y), fitter.Transform.AnchoredPosition);
    }

    [Fact]
    public void The_frost_heads_for_its_newest_target_and_jumps_there_when_stopped()
    {
        using var game = TestGame.AtCard("cat");
        var view = Page!.wcPlayer.Require<WordCardView>();

        view.SetFrostAmount(1);
        view.SetFrostAmount(0, speed: 0.5f);
        game.Wait(1);
        // The card starts at 0.8 and loses 0.5 in the second, which leaves 0.3. Had the first
        // target been reached, 0.5 would be left.
        Assert.Equal(0.3f, view.frostAmount, 0.02f);

        view.Stop();
        game.User.WaitFrames(1);
        Assert.Equal(0, view.frostAmount);
    }
}
