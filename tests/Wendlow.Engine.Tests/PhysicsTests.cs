/*
 * Checks bodies, colliders and effectors by letting simulated time pass and reading positions and
 * velocities back. Tile and Wall put boxes into the scene, and each tile is 100 units square
 * unless a test resizes it. Gravity plays no part, so a tile at rest moves only when something
 * pushes it. The expected numbers follow from the distances between edges and from collisions that
 * give back 0.6 of the speed.
 */
namespace Wendlow.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_tile_bounces_off_a_wall_with_a_share_of_its_speed_and_passes_through_a_trigger()
    {
        Wall(400, 0, 20, 1000);
        Run.Show(new SceneObject("Trigger", new BoxCollider { IsTrigger = true }).At(200, 0).Sized(50, 1000));
        var tile = Tile(0, new Body2D { Velocity = new Vector2(1000, 0) });

        Assert.True(User.WaitUntil(() => tile.Velocity.X < 0, seconds: 1));
        // The wall's face is at 390 and the tile reaches 50 ahead of its centre, so they touch at
        // 340. Getting there means that the trigger at 200 did not stop it.
        Assert.InRange(tile.Transform.Position.X, 320, 345);
        AssertNear(new Vector2(-600, 0), tile.Velocity, tolerance: 10);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(30)]
    public void The_hardest_throws_stay_between_thin_walls_however_long_a_frame_is(float frameSeconds)
    {
        // Each pass adds one upright and one level wall, and the two passes close the square.
        foreach (float side in (float[])[-400, 400])
        {
            Wall(side, 0, 10, 1000);
            Wall(0, side, 1000, 10);
        }
        var tiles = Enumerable.Range(-2, 5).Select(n => Tile(n * 120, new Body2D())).ToList();

        for (int frame = 0; frame < 200; frame++)
        {
            var thrown = tiles[frame % tiles.Count];
            // At 20,000 units a second a tile covers 333 units in 1/60 second, over thirty times
            // the thickness of a wall.
            thrown.Velocity = new Vector2(Rng.Range(-20_000f, 20_000f), Rng.Range(-20_000f, 20_000f));
            thrown.AddTorqueImpulse(Rng.Range(-700f, 700f));
            Run.Host.Step(frameSeconds);
            Assert.All(tiles, tile => Assert.True(new Rect(new(-400), new(800)).Contains(tile.Transform.Position)));
        }
    }

    [Fact]
    public void A_frozen_tile_goes_only_where_it_is_put_and_flies_on_from_there_when_let_go()
    {
        // The velocity given to a frozen body is kept for its release, while the torque impulse
        // must leave no spin behind.
        var held = Tile(0, new Body2D { IsFrozen = true, Velocity = new Vector2(0, 100) });
        var thrown = Tile(-200, new Body2D { Velocity = new Vector2(1000, 0) });
        held.AddTorqueImpulse(90);
        Run.Wait(0.5f);
        Assert.Equal(Vector2.Zero, held.Transform.Position);
        // The thrown tile bounced back, so a frozen body is still solid to others.
        Assert.True(thrown.Velocity.X < 0);

        held.Transform.Position = new Vector2(300, 0);
        held.IsFrozen = false;
        Run.Wait(1);
        // One second at the kept velocity of 100 leads from (300, 0) to (300, 100). The blow taken
        // while frozen adds nothing.
        AssertNear(new Vector2(300, 100), held.Transform.Position, tolerance: 1);
        Assert.Equal(0, held.Transform.Rotation);
    }

    [Fact]
    public void Tiles_weigh_the_same_even_while_one_is_growing()
    {
        var growing = Tile(0, new Body2D());
        growing.Owner.Sized(300);
        Tween.Scale(growing.Transform, 1.2f, 2);
        var thrown = Tile(-300, new Body2D { Velocity = new Vector2(1000, 0) });
        // Frames of a single physics step let the tween change the size between one step and the
        // next.
        for (int step = 0; step < 60; step++)
            Run.Host.Step(Time.PhysicsStep);

        // With equal masses the thrown tile keeps 1000 × (1 - 0.6) / 2 = 200 and the other gets
        // 1000 × (1 + 0.6) / 2 = 800. A weight that followed size would give other speeds.
        AssertNear(new Vector2(200, 800), new Vector2(thrown.Velocity.X, growing.Velocity.X), tolerance: 10);
    }

    [Fact]
    public void Damping_brings_a_tile_to_rest_and_a_kinematic_one_pushes_without_being_pushed()
    {
        var damped = Tile(0, new Body2D { Damping = 5, SpinDamping = 5, Spin = 90 });
        var pusher = Tile(-300, new Body2D { IsKinematic = true, Velocity = new Vector2(400, 0) });
        Run.Wait(1);
        Assert.Equal(new Vector2(400, 0), pusher.Velocity);
        Assert.True(damped.Transform.Position.X > pusher.Transform.Position.X);

        // With the pusher gone, damping alone acts on the tile's speed and spin.
        pusher.Owner.Destroy();
        Run.Wait(3);
        AssertNear(Vector2.Zero, new Vector2(damped.Velocity.Length(), damped.Spin), tolerance: 0.1f);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("removed")]
    [InlineData("hidden")]
    [InlineData("moved")]
    public void A_wall_that_has_gone_stops_nothing_from_that_moment(string how)
    {
        // The wall's face is at 55 and the tile's edge at 50, so a wall that lingered for even one
        // step would be hit.
        var wall = Wall(65, 0, 20, 1000);
        var tile = Tile(0, new Body2D());
        Action takeAway = how switch
        {
            "disabled" => () => wall.Enabled = false,
            "removed" => wall.Remove,
            "hidden" => () => wall.Owner.Hidden(),
            _ => () => wall.Owner.At(-300, 0),
        };
        // No frame runs between this and the throw, so the change has to count at once.
        // Unhindered, the tile covers 2000 × 0.25 = 500 units.
        takeAway();
        tile.Velocity = new Vector2(2000, 0);
        Run.Wait(0.25f);
        AssertNear(new Vector2(500, 0), tile.Transform.Position, tolerance: 1);
    }

    [Fact]
    public void An_effector_carries_free_tiles_out_of_its_area_for_as_long_as_its_trigger_is_on()
    {
        var area = new BoxCollider { IsTrigger = true, Enabled = false };
        Run.Show(new SceneObject("Dock", area, new AreaEffector(new Vector2(0, 300))).Sized(600, 200));
        var free = Tile(0, new Body2D { Damping = 5 });
        // A frozen, a kinematic and an outlying tile must all stay. The last one begins at x =
        // 350, beyond the area's edge at 300.
        Body2D[] others =
            [Tile(-200, new() { IsFrozen = true }), Tile(200, new() { IsKinematic = true }), Tile(400, new())];
        Assert.Equal(Vector2.Zero, free.Transform.Position);

        area.Enabled = true;
        Run.Wait(3);
        // The area ends at y = 100, so a tile of half height 50 is clear of it once its centre
        // reaches 150, and damping then stops it nearby.
        Assert.InRange(free.Transform.Position.Y, 150, 250);
        Assert.All(others, tile => Assert.Equal(0, tile.Transform.Position.Y));
    }

    Body2D Tile(float x, Body2D body) =>
        Run.Show(new SceneObject("Tile", body, new BoxCollider()).At(x, 0).Sized(100)).Require<Body2D>();

    BoxCollider Wall(float x, float y, float width, float height) =>
        Run.Show(new SceneObject("Wall", new BoxCollider()).At(x, y).Sized(width, height)).Require<BoxCollider>();
}
