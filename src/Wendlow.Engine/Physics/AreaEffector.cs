namespace Wendlow.Engine.Physics;

/// <summary>Carries bodies that touch the trigger beside it out of that area, like a conveyor belt.</summary>
/// <param name="velocity">The belt's, in world units per second.</param>
public sealed class AreaEffector(Vector2 velocity) : Component
{
    /// <summary>A body that is barely in is only nudged, at this speed per unit of depth, and soon rests.</summary>
    const float SpeedPerDepth = 8;

    protected internal override void OnPhysicsStep()
    {
        var bodies = EngineRun.Current.Physics.Bodies;
        if (bodies.Count == 0 || Get<BoxCollider>() is not { IsRunning: true } trigger)
            return;
        var area = trigger.WorldBounds;
        var direction = Vector2.Normalize(velocity);
        foreach (var body in bodies)
        {
            var bounds = body.Transform.WorldBounds;
            if (body.IsFrozen || body.IsKinematic || !bounds.Overlaps(area))
                continue;
            var overlap = Vector2.Min(bounds.Max, area.Max) - Vector2.Max(bounds.Min, area.Min);
            float speed = Math.Min(velocity.Length(), SpeedPerDepth * Math.Min(overlap.X, overlap.Y));
            body.Velocity += direction * Math.Max(0, speed - Vector2.Dot(body.Velocity, direction));
        }
    }
}
