/*
 * Checks the components that follow the screen: grid spacing by its shape, and a sheet, a letter
 * and grid cells by the size of the canvas. Resize changes the screen after they have been shown
 * and lets one frame pass, so they must react to a change and not only set themselves up.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public sealed class LayoutFitterTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// At a height of 800 these widths are ratios of 1.25, 1.5 and 2, and the middle one gets a
    /// spacing between the other two.
    /// </summary>
    [Theory, InlineData(1000, 15), InlineData(1200, 36.875f), InlineData(1600, 50)]
    public void A_grid_spreads_its_columns_with_the_width_of_the_screen(int width, float spacing)
    {
        var grid = new GridLayout { Spacing = new(0, 7) };
        run.Show(new SceneObject("Grid", grid, new AdjustGridByAspect()));
        Resize(width, 800);

        Assert.Equal(spacing, grid.Spacing.X, tolerance: 0.001f);
        // Only the spacing across is adjusted; the 7 set above must survive.
        Assert.Equal(7, grid.Spacing.Y);
    }

    [Fact]
    public void A_sheet_the_letter_on_it_and_a_grids_cells_follow_the_size_of_the_canvas()
    {
        var letter = new SceneObject("Letter", new AdjustLetterSize());
        var sheet = new SceneObject("Sheet", new AdjustRectTransformSizeFromCanvas()).Containing(letter);
        var cell = new SceneObject("Cell");
        run.Show(sheet);
        run.Show(new SceneObject("Grid", new GridLayout(), new AdjustGridCellSizeFullScreen()).Containing(cell));
        Assert.All([sheet, letter, cell], fitted => Assert.Equal(new Vector2(1600, 1000), fitted.Transform.Size));

        // The canvas stays 1000 units high, so a pixel is 1000 / 800 = 1.25 units and 400 pixels
        // become 500.
        Resize(400, 800);
        Assert.All([sheet, letter, cell], fitted => Assert.Equal(new Vector2(500, 1000), fitted.Transform.Size));
    }

    void Resize(int width, int height)
    {
        run.Host.Run.Resize(width, height);
        run.User.WaitFrames(1);
    }
}
