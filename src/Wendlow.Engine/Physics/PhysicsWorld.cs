using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Wendlow.Engine.Physics;

/// <summary>A flat table without gravity, advanced in fixed steps.</summary>
sealed class PhysicsWorld
{
    public const float StepSeconds = 1 / 120f;

    /// <summary>The solver is tuned for things about a metre across, and caps their travel per step.</summary>
    const float UnitsPerMetre = 100;

    float unsimulated;

    public World World { get; } = new(Metres.Zero);
    public List<Body2D> Bodies { get; } = [];
    public List<BoxCollider> Colliders { get; } = [];

    public static Metres ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    public static Vector2 ToUnits(Metres metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;

    public void Advance(float seconds, Action beforeStep)
    {
        for (unsimulated += seconds; unsimulated >= StepSeconds; unsimulated -= StepSeconds)
        {
            beforeStep();
            if (Bodies.Count == 0)
                continue;
            // Colliders first: rebuilding one changes its body's mass, which the body then puts right.
            Colliders.ForEach(collider => collider.BeforeStep());
            Bodies.ForEach(body => body.BeforeStep());
            World.Step(StepSeconds);
            Bodies.ForEach(body => body.AfterStep());
        }
    }
}
