namespace Wendlow.Game.Common;

/// <summary>Spins its object about its own x and y axes.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per second.</summary>
    public Vector2 speed = Vector2.One;

    protected override void OnUpdate() => Transform.Tilt += speed * Time.Delta;
}
