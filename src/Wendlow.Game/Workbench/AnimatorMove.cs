namespace Wendlow.Game.Workbench;

/// <summary>Moves its object along x at the animator's "Speed", in place of the animation's own motion.</summary>
public sealed class AnimatorMove : Component, IAnimatorMoveHandler
{
    public const string SpeedParameter = "Speed";

    public int count;

    Vector2 positionBeforePose;

    public void OnAnimatorMove()
    {
        Log.Info($"OnAnimatorMove {count++}");
        if (Get<Animator>() is { } animator)
            Transform.Position = positionBeforePose + Vector2.UnitX * animator.GetFloat(SpeedParameter) * Time.Delta;
    }

    // An object that is made after the frame's update is still posed in that frame.
    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate() => positionBeforePose = Transform.Position;
}
