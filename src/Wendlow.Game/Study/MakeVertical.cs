namespace Wendlow.Game.Study;

/// <summary>Nudges a tumbling tile back upright.</summary>
public sealed class MakeVertical : Component
{
    /// <summary>The force is a frame's at this rate, so that a slow machine rights a tile just as firmly.</summary>
    const float FramesPerSecond = 60;

    public float rotationMaxForce = 150;

    /// <summary>The tilt that is left alone, as a share of half a turn.</summary>
    public float deadAngleK = 0.1f;

    protected override void OnUpdate()
    {
        float tilt = Transform.Signed(Transform.Rotation) / 180;
        if (Math.Abs(tilt) > deadAngleK)
            Get<Body2D>()?.AddTorqueImpulse(-tilt * rotationMaxForce * Time.Delta * FramesPerSecond);
    }
}
