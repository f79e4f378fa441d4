using nkast.Aether.Physics2D.Dynamics;

namespace Wendlow.Engine.Physics;

/// <summary>Moves its object by physics. Setting the object's position or rotation moves the body there.</summary>
public sealed class Body2D : Component
{
    // Every body weighs the same and turns alike, so that resizing a collider does not change how it flies.
    const float Mass = 1, Inertia = 0.5f;

    Vector2 solvedPosition;
    float solvedRotation;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second.</summary>
    public float Spin { get; set; }
    public float Damping { get; init; }
    public float SpinDamping { get; init; }

    /// <summary>Moves by its velocity alone, and pushes others without being pushed.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Held in position and rotation. It keeps its velocity for when it is let go.</summary>
    public bool IsFrozen { get; set; }

    internal Body? Solved { get; private set; }

    static PhysicsWorld Physics => EngineRun.Current.Physics;

    public void AddTorqueImpulse(float degreesPerSecond)
    {
        if (!IsFrozen && !IsKinematic)
            Spin += degreesPerSecond;
    }

    internal void BeforeStep()
    {
        var body = Solved!;
        body.BodyType = IsFrozen || IsKinematic || !IsAlive ? BodyType.Kinematic : BodyType.Dynamic;
        if (body.BodyType == BodyType.Dynamic && (body.Mass != Mass || body.Inertia != Inertia))
            (body.Mass, body.Inertia) = (Mass, Inertia);
        if (Transform.Position != solvedPosition || Transform.Rotation != solvedRotation)
            PutBodyAtObject();
        body.LinearVelocity = PhysicsWorld.ToMetres(IsFrozen ? Vector2.Zero : Velocity);
        body.AngularVelocity = IsFrozen ? 0 : float.DegreesToRadians(Spin);
    }

    internal void AfterStep()
    {
        if (IsFrozen || !IsAlive)
            return;
        Velocity = PhysicsWorld.ToUnits(Solved!.LinearVelocity);
        Spin = float.RadiansToDegrees(Solved.AngularVelocity);
        Transform.Position = PhysicsWorld.ToUnits(Solved.Position);
        Transform.Rotation = float.RadiansToDegrees(Solved.Rotation);
        (solvedPosition, solvedRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnEnable()
    {
        Solved = Physics.World.CreateBody(bodyType: BodyType.Dynamic);
        (Solved.LinearDamping, Solved.AngularDamping, Solved.SleepingAllowed) = (Damping, SpinDamping, false);
        PutBodyAtObject();
        Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        Physics.World.Remove(Solved);
        Solved = null;
    }

    void PutBodyAtObject()
    {
        (solvedPosition, solvedRotation) = (Transform.Position, Transform.Rotation);
        Solved!.SetTransform(PhysicsWorld.ToMetres(solvedPosition), float.DegreesToRadians(solvedRotation));
    }
}
