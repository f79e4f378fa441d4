/*
 * Throws, drags and drops letter tiles with a scripted finger and checks where they come to rest.
 * The longest test repeats one pattern at several window sizes and frame rates: it disturbs the
 * tiles, then AssertTilesSettle waits and examines each one. Positions and sizes are compared in
 * window pixels, which ScreenPoint and OnScreen supply.
 */
using Wendlow.Game.Study;
using static Wendlow.Engine.Hosting.ScriptedUser;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Study;

public sealed class TileTests
{
    [Theory]
    [InlineData("cat", 1280, 800, 60)]
    [InlineData("cat", 640, 400, 144)]
    [InlineData("cat", 3840, 2160, 30)]
    [InlineData("grasshopper", 1024, 768, 30)]
    [InlineData("grasshopper", 2560, 1080, 60)]
    [InlineData("grasshopper", 600, 900, 144)]
    public void However_they_are_thrown_tiles_soon_rest_upright_and_within_reach(
        string word, int width, int height, int framesPerSecond)
    {
        using var game = new TestGame(options =>
            options with { Width = width, Height = height, FrameSeconds = 1f / framesPerSecond });
        game.GoToCard(word);
        AssertTilesSettle(game, "the throw");

        // The finger ends far outside the window after a tenth of a second, so the tile is let go
        // at high speed.
        game.User.Drag(ScreenPoint(Tiles[0].Owner), Screen.Size * new Vector2(2, 1.5f), seconds: 0.1f);
        AssertTilesSettle(game, "a hard flick");

        foreach (var corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft])
        {
            PutDown(game, Tiles[0], corner * Screen.Size);
            AssertTilesSettle(game, $"a drop in the corner {corner}");
        }

        // Slot 0 wants a C or a G in the two words, so the A is refused in both.
        PutDown(game, game.Tile('A'), ScreenPoint(game.Slot(0).Owner));
        AssertTilesSettle(game, "a drop on the wrong slot");

        // Width and height change places, so a 1280 by 800 window becomes 800 by 1280 with the
        // tiles already lying in it.
        game.Host.Run.Resize(height, width);
        AssertTilesSettle(game, "a resize");
        Assert.Equal(word.Length, Tiles.Count);
    }

    [Fact]
    public void A_touched_tile_says_its_name_and_glides_under_a_finger_that_barely_moved()
    {
        using var game = TestGame.AtCard("cat");
        var tile = game.Tile('C');
        game.Host.Sounds.Clear();

        game.User.Touch(ScreenPoint(tile.Owner) + new Vector2(30));
        Assert.Equal(["Letters/C"], game.SoundsPlayed);

        // The finger came down 30 pixels off the centre on both axes and moves only 15, yet the
        // tile must then centre itself under it.
        game.User.Slide(game.User.FingerPosition + new Vector2(15, 0), seconds: 0);
        game.Wait(0.15f);
        Assert.InRange(Vector2.Distance(game.User.FingerPosition, ScreenPoint(tile.Owner)), 0, 1);
        Assert.Same(tile, Tiles[^1]);
    }

    /// <summary>
    /// Lifted in motion, at about 1000 pixels a second, the tile flies 100 to 300 pixels on. After
    /// a rest of 0.2 seconds it stays within one pixel.
    /// </summary>
    [Theory, InlineData(0, 100, 300), InlineData(0.2f, -1, 1)]
    public void A_tile_flies_on_only_if_the_finger_was_still_moving(float restSeconds, float least, float most)
    {
        using var game = TestGame.AtCard("cat");
        // With the other two tiles in the dock, nothing loose is left for the C to hit.
        game.Drag(game.Tile('A'), to: game.Slot(1));
        game.Drag(game.Tile('T'), to: game.Slot(2));
        var tile = game.Tile('C');

        game.User.Touch(ScreenPoint(tile.Owner));
        game.User.Slide(new Vector2(200, 400), seconds: 0.3f);
        game.User.Slide(new Vector2(500, 400), seconds: 0.3f);
        game.Wait(restSeconds);
        game.User.Lift();
        game.Wait(TestGame.SettleSeconds);

        Assert.InRange(ScreenPoint(tile.Owner).X - 500, least, most);
    }

    [Fact]
    public void A_tile_thrown_again_in_mid_flight_gets_its_full_size_back()
    {
        using var game = TestGame.AtCard("cat");
        var impulse = game.Tile('C').Require<MakeImpulse>();
        var collider = impulse.Require<BoxCollider>();
        var fullSize = collider.Size;

        impulse.Impulse(0);
        game.Wait(impulse.restoreColliderDelay / 2);
        Assert.NotEqual(fullSize, collider.Size);
        // The collider is still changed from the first impulse here, and that size must not be
        // taken for the full one.
        impulse.Impulse(0);
        game.Wait(2 * impulse.restoreColliderDelay);

        Assert.Equal(fullSize, collider.Size);
    }

    static void PutDown(TestGame game, DragLetterHandler tile, Vector2 point)
    {
        game.User.Touch(ScreenPoint(tile.Owner));
        game.User.Slide(point, seconds: 0.3f);
        // This rest makes it a drop: a tile lifted straight from the slide would fly on.
        game.Wait(0.2f);
        game.User.Lift();
    }

    static void AssertTilesSettle(TestGame game, string after)
    {
        game.Wait(TestGame.SettleSeconds);
        var home = OnScreen(Named("home"));
        // The second area mirrors the home button at the right edge: if home ends at x 74 in a
        // window 1280 wide, this one begins at 1206.
        var attribution = home with { Min = home.Min with { X = Screen.Width - home.Max.X } };
        Rect[] taken = [home, attribution, .. Slots.Select(slot => OnScreen(slot.Owner))];

        Assert.All(Tiles, tile =>
        {
            var bounds = OnScreen(tile.Owner);
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(bounds), $"Not in the window after {after}.");
            Assert.False(taken.Any(bounds.Overlaps), $"On the dock or a button after {after}.");
            Assert.True(CanTouch(tile.Owner), $"Covered after {after}.");
            // A rotation just below a full turn is only a slight tilt, hence the signed angle.
            Assert.True(Math.Abs(Transform.Signed(tile.Transform.Rotation)) < 2, $"Tilted after {after}.");
            Assert.True(tile.Require<Body2D>().Velocity.Length() < 15, $"Still moving after {after}.");
        });
    }

    static Rect OnScreen(SceneObject shown)
    {
        // The bounds are in canvas units and need the canvas's scale to become pixels, so the
        // object has to lie under a Canvas.
        var size = shown.Transform.WorldBounds.Size * shown.GetInParents<Canvas>()!.ScaleFactor;
        return new Rect(ScreenPoint(shown) - size / 2, size);
    }
}
