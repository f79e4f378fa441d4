namespace Wendlow.Engine.Physics;

/// <summary>Carries bodies that touch the trigger beside it out of that area, like a conveyor belt.</summary>
/// <param name="velocity">The belt's, in world units per second.</param>
public sealed class AreaEffector(Vector2 velocity) : Component
{
    protected internal override void OnPhysicsStep()
    {
        var bodies = EngineRun.Current.Physics.Bodies;
        if (bodies.Count == 0 || Get<BoxCollider>() is not { IsRunning: true } trigger)
            return;
        var area = trigger.WorldBounds;
        var direction = Vector2.Normalize(velocity);
        foreach (var body in bodies)
        {
            if (!body.IsFrozen && !body.IsKinematic && body.Transform.WorldBounds.Overlaps(area))
                body.Velocity += direction * Math.Max(0, velocity.Length() - Vector2.Dot(body.Velocity, direction));
        }
    }
}
