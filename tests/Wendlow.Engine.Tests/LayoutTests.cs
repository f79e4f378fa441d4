/*
 * Checks where anchors, parents, grids and fitting put rectangles, with results worked out by hand
 * in canvas units from the middle of the screen. The tests build a small tree, change the window,
 * a transform or the children, and read the bounds back.
 */
namespace Wendlow.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Anchored_rectangles_follow_the_window_which_is_always_a_thousand_units_high()
    {
        // At 1000 by 500 pixels the canvas is 2000 by 1000 units, so the panel ends at (950, 450).
        // The corner's pivot lies at (940, 430), which puts its lower left at (840, 370).
        var panel = Run.Show(new SceneObject("Panel", Script.On("resized", _ => Events.Add("resized"))).Stretched(50));
        var corner = panel.Adopt(new SceneObject("Corner"))
            .At(Anchor.TopRight, -10, -20).Pivoted(Anchor.TopRight).Sized(100, 60);
        Events.Clear();

        Run.Host.Run.Resize(1000, 500);
        Frames(3);

        Assert.Equal(new Rect(new(-950, -450), new(1900, 900)), panel.Transform.WorldBounds);
        Assert.Equal(new Rect(new(840, 370), new(100, 60)), corner.Transform.WorldBounds);
        AssertNear(new Vector2(945, 450), ScriptedUser.ScreenPoint(corner));
        Assert.Equal("resized", TakeEvents());
    }

    [Fact]
    public void Places_convert_through_a_turned_and_scaled_parent()
    {
        var parent = Run.Show(new SceneObject("Parent").At(100, 0).Sized(200).Scaled(2, 2)).Transform;
        parent.Rotation = 90;
        // The child sits 100 + 10 units along its parent's x axis. Doubled and turned by 90
        // degrees, that is 220 upwards from (100, 0).
        var child = parent.Owner.Adopt(new SceneObject("Child").At(Anchor.Right, 10, 0).Sized(40, 20)).Transform;
        AssertNear(new Vector2(100, 220), child.Position);
        AssertNear(new Vector2(40, 80), child.WorldBounds.Size);
        AssertNear(new Vector2(5, 0), child.ScreenToLocal(Point(100, 230))!.Value);

        child.Position = Vector2.Zero;
        AssertNear(new Vector2(-100, 50), child.AnchoredPosition);

        // A scale of zero cannot be inverted, so the new position has no local equivalent and the
        // child must stay put.
        parent.Scale = Vector2.Zero;
        child.Position = new Vector2(300);
        AssertNear(new Vector2(-100, 50), child.AnchoredPosition);
    }

    [Fact]
    public void A_grid_sets_its_active_children_row_by_row_and_fits_itself_around_them()
    {
        var layout = new GridLayout { CellSize = new(100, 60), Spacing = new(20, 10), Columns = 2, FitWithMargin = 5 };
        SceneObject[] cells = [new("a"), new SceneObject("b").Pivoted(Anchor.BottomLeft), new("c")];
        var grid = Run.Show(new SceneObject("Grid", layout).Containing([new SceneObject("Gap").Hidden(), .. cells]));

        // The hidden gap takes no cell, and a pivot in a corner does not shift its cell. The width
        // is 2 × 100 + 20 + 2 × 5 = 230.
        Assert.Equal([new(-60, 35), new(60, 35), new(-60, -35)], cells.Select(c => c.Transform.WorldBounds.Center));
        Assert.Equal(new Vector2(230, 140), grid.Transform.Size);

        cells[0].Destroy();
        Frames(1);
        Assert.Equal(new Rect(new(10, -30), new(100, 60)), cells[2].Transform.WorldBounds);
    }

    [Theory]
    [InlineData(2000, 1)]
    [InlineData(500, 0.5f)]
    public void A_panel_shrinks_to_fit_a_narrow_window_but_never_grows(int width, float scale)
    {
        Run.Host.Run.Resize(width, 1000);
        // At a width of 500 the room is 500 - 2 × 50 = 400, half of the panel's 800. At 2000 there
        // is room to spare, and the scale stops at 1.
        var panel = Run.Show(new SceneObject("Panel", new ScaleToFit { Margin = 50 }).Sized(800, 600));
        Assert.Equal(new Vector2(scale), panel.Transform.Scale);
    }
}
