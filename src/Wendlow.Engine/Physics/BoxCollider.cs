using nkast.Aether.Physics2D.Dynamics;

namespace Wendlow.Engine.Physics;

/// <summary>A solid box around its object's pivot: part of the body beside it, or without one a wall.</summary>
public sealed class BoxCollider : Component
{
    Body? wall;
    Fixture? fixture;
    Vector2 builtSize;

    /// <summary>In the object's own units; without one, the size of its rectangle.</summary>
    public Vector2? Size { get; set; }

    /// <summary>A trigger only marks an area, and nothing bounces off it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The share of its speed that a body keeps in a bounce.</summary>
    public float Bounciness { get; init; } = 0.6f;

    internal Rect WorldBounds => new Rect(-LocalSize / 2, LocalSize).Transformed(Transform.LocalToWorld);

    static PhysicsWorld Physics => EngineRun.Current.Physics;

    Vector2 LocalSize => Size ?? Transform.Size;

    internal void BeforeStep()
    {
        if (IsTrigger || !IsAlive)
        {
            RemoveFixture();
            return;
        }
        var body = Get<Body2D>()?.Solved ?? Wall();
        var size = Vector2.Max(Vector2.Abs(LocalSize * Transform.WorldScale), Vector2.One);
        if (fixture?.Body == body && size == builtSize)
            return;

        RemoveFixture();
        builtSize = size;
        var metres = PhysicsWorld.ToMetres(size);
        fixture = body.CreateRectangle(metres.X, metres.Y, density: 1, offset: default);
        (fixture.Restitution, fixture.Friction) = (Bounciness, 0);
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        RemoveFixture();
        if (wall != null)
            Physics.World.Remove(wall);
        wall = null;
    }

    Body Wall()
    {
        wall ??= Physics.World.CreateBody();
        var position = PhysicsWorld.ToMetres(Transform.Position);
        if (wall.Position != position)
            wall.Position = position;
        return wall;
    }

    void RemoveFixture()
    {
        if (fixture?.Body?.World != null)
            fixture.Body.Remove(fixture);
        fixture = null;
    }
}
