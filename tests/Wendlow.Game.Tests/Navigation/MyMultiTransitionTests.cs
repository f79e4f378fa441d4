/*
 * Checks the effects that turn a page, by the pixels they draw and by the effect object in use.
 * The first test paints three neighbouring pages in plain colours and follows a drag through them.
 * The others resize the window during a turn, or start the game on resources whose cube shader is
 * missing or broken, which ResourcesWith prepares.
 */
using Wendlow.Game.Content;
using static Wendlow.Game.Navigation.MyMultiTransition;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Navigation;

public sealed class MyMultiTransitionTests
{
    [Theory]
    [InlineData(TransitionKind.Fold), InlineData(TransitionKind.PageCurl), InlineData(TransitionKind.Cube)]
    [InlineData(TransitionKind.Swap), InlineData(TransitionKind.Gate), InlineData(TransitionKind.GateClose)]
    public void Every_effect_leads_from_the_current_page_to_either_neighbour(TransitionKind kind)
    {
        // The finger positions and the sampled pixel below are measured in this window of 160 by
        // 100.
        using var game = new TestGame(options => options with { Width = 160, Height = 100 });
        WordCardInfoList.SetOpenCardCount(0, 3);
        game.Player.OpenLevel(0);
        // Card 1 has a page on either side, so the drag can go both ways.
        game.Player.TurnPage(bySwipe: false);
        var pager = Pager!;
        pager.transCon.transition.transitionKind = kind;
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        // The paint is stretched over the page's whole canvas, so one pixel is enough to tell
        // which page is in view.
        foreach (var (page, color) in new[] { (pager.PrevPage, red), (Page!, green), (pager.NextPage, blue) })
            page.canvas.Owner.Adopt(new SceneObject("Paint", new Box(color)).Stretched());
        game.Wait(0.1f);

        game.User.Touch(new Vector2(80, 80));
        game.User.Slide(new Vector2(70, 80), seconds: 0);
        // Measured from 70, the finger at -100 has gone 170 to the left, more than the width of
        // 160, so the next page fills the view; 240 is as far to the right. At 68 and 72 it is
        // only 2 away, and the current page must still show.
        foreach (var (fingerX, color) in new[] { (68, green), (-100, blue), (72, green), (240, red) })
        {
            game.User.Slide(new Vector2(fingerX, 80), seconds: 0.1f);
            using var shot = game.Host.TakeScreenshot();
            var seen = shot.At(60, 50);
            // Two of the pure colours lie about 1.41 apart, so a tolerance of 0.2 allows for
            // shading without confusing pages.
            Assert.InRange(new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B).Length(), 0, 0.2f);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_resize_in_the_middle_of_a_turn_takes_a_new_still()
    {
        using var game = TestGame.AtLevelDialog();
        game.Player.Choose(Popup!, "view");
        game.Player.Await(() => Pager!.m_NextButton!.Visible);
        game.Tap("Next page");
        // The turn must still be running when the window changes size, or there would be no
        // current effect to look at.
        game.Wait(0.3f);

        game.Host.Run.Resize(900, 700);
        game.User.WaitFrames(1);

        Assert.Equal(Screen.Size, Pager!.transCon.transition.currentEffect!.Texture!.Size);
    }

    [Theory, InlineData(null, "shader null or not found"), InlineData("broken", "shader not supported")]
    public void Where_the_cube_cannot_be_shown_pages_fold(string? cubeShader, string reason)
    {
        // Declared before the game and therefore disposed after it, so the files last as long as
        // the game that reads them.
        using var resources = ResourcesWith("Shaders/TransitionCube.sksl", cubeShader);
        using var game = new TestGame(options => options with { ResourceFolder = resources.Path });
        WordCardInfoList.SetOpenCardCount(0, 3);
        game.Player.OpenLevel(0);

        game.Player.TurnPage(bySwipe: true);
        game.Player.Await(() => Pager!.m_NextButton!.Visible);
        game.Tap("Next page");

        Assert.IsType<FoldEffect>(Pager!.transCon.transition.currentEffect);
        Assert.Equal(Vector2.Zero, Pager.transCon.DisabledPageMaxProgress);
        string unsupported = $"'Cube' not supported, {reason}.";
        // The whole list is compared in order, so a further message during these two turns would
        // fail the test.
        Assert.Equal([unsupported, unsupported, "ERROR Transition not supported or too slow: Cube"], game.Errors);
    }

    /// <summary>A copy of the packaged resources in which one file has another text, or is missing.</summary>
    static TemporaryFolder ResourcesWith(string path, string? text)
    {
        // The whole tree is copied, which leaves the packaged files untouched and only one file
        // different. The caller owns the folder and has to dispose of it.
        var copy = new TemporaryFolder();
        string packaged = ResourceFolder.Locate(), changed = Path.Combine(copy.Path, path);
        foreach (string file in Directory.GetFiles(packaged, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.Path, Path.GetRelativePath(packaged, file)));
            // File.Copy does not create folders, so the target's folder has to exist first.
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }
        if (text == null)
            File.Delete(changed);
        else
            File.WriteAllText(changed, text);
        return copy;
    }
}
