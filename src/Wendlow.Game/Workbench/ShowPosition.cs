namespace Wendlow.Game.Workbench;

/// <summary>Keeps its object's world position where a debugger can watch it.</summary>
public sealed class ShowPosition : Component
{
    public Vector2 position;

    protected override void OnUpdate() => position = Transform.Position;
}
