namespace Wendlow.Game.Study;

/// <summary>Measures how fast its object is being moved, as the mean over the last few physics steps.</summary>
public sealed class MeasureUISpeed : Component
{
    public int smoothing = 1;

    readonly Queue<Vector2> list = [];
    Vector2 savedPosition;

    public Vector2 velocity { get; private set; }

    protected override void OnStart() => (smoothing, savedPosition) = (Math.Max(smoothing, 1), Transform.Position);

    protected override void OnPhysicsStep()
    {
        var position = Transform.Position;
        list.Enqueue((position - savedPosition) / Time.PhysicsStep);
        savedPosition = position;
        while (list.Count > smoothing)
            list.Dequeue();
        velocity = list.Aggregate(Vector2.Add) / list.Count;
    }
}
