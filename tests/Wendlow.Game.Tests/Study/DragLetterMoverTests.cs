/*
 * Checks that the mover brings a tile to its slot although a wall stands between them and the tile
 * starts off tilted and moving the other way.
 */
using Wendlow.Game.Study;

namespace Wendlow.Game.Tests.Study;

public sealed class DragLetterMoverTests
{
    [Theory, InlineData(1), InlineData(2)]
    public void A_tile_is_pulled_upright_through_a_wall_and_then_left_to_physics_again(int requests)
    {
        using var run = new TestRun();
        run.Show(new SceneObject("Wall", new BoxCollider()).At(250, 0).Sized(50, 1000));
        var slot = run.Show(new SceneObject("Slot").At(500, 100)).Transform;
        var mover = new DragLetterMover { speed = 4, target = slot };
        var body = new Body2D { Velocity = new(-300, 0) };
        var tile = run.Show(new SceneObject("Tile", body, new BoxCollider(), mover).Sized(80)).Transform;
        tile.Rotation = 300;
        // The second request comes 0.2 seconds after the first, while the pull may still be on,
        // and must not leave the body kinematic for good.
        for (int i = 0; i < requests; i++)
        {
            mover.moveNow = true;
            run.Wait(0.2f);
        }
        run.Wait(2);

        Assert.InRange(Vector2.Distance(slot.Position, tile.Position), 0, 0.01f);
        Assert.Equal(0, tile.Rotation, tolerance: 0.1f);
        Assert.False(body.IsKinematic);
    }
}
