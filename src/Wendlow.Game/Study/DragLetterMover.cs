namespace Wendlow.Game.Study;

/// <summary>Pulls its tile to a target when <see cref="moveNow"/> is set, whatever lies in the way.</summary>
public sealed class DragLetterMover : Component
{
    public float speed = 1;
    public float rotationSpeed = 10;
    public Transform? target;
    public bool moveNow;

    Sequence? move;

    /// <summary>How the body was before the first of any overlapping moves.</summary>
    bool? wasKinematic;

    /// <summary>Does nothing: a move is started through <see cref="moveNow"/>.</summary>
    public void GoToTransform(Transform transform) { }

    protected override void OnUpdate()
    {
        if (moveNow && target != null)
        {
            move?.Stop();
            move = StartSequence(Move(target));
        }
        moveNow = false;
    }

    IEnumerable<Wait> Move(Transform to)
    {
        Log.Info($"DragLetterMover: {Owner.Name} starts");
        var body = Get<Body2D>();
        wasKinematic ??= body?.IsKinematic ?? false;
        if (body != null)
            (body.IsKinematic, body.Velocity, body.Spin) = (true, Vector2.Zero, 0);
        foreach (var wait in TileMotion.Pull(Transform, to, speed, rotationSpeed))
            yield return wait;
        body?.IsKinematic = wasKinematic.Value;
        wasKinematic = null;
        Log.Info($"DragLetterMover: {Owner.Name} has arrived");
    }
}
