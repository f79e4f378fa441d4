namespace Wendlow.Game.Workbench;

/// <summary>For screen recordings: left Shift shows a marker at the pointer, right Shift the system's own.</summary>
public sealed class Finger : Component
{
    /// <summary>The marker, under this component's object.</summary>
    public required SceneObject fingerObj;

    protected override void OnStart() => Input.PointerVisible = false;

    protected override void OnUpdate()
    {
        var pointer = Input.PointerPosition;
        Transform.Position = Owner.GetInParents<Canvas>()?.ScreenToWorld(pointer) ?? pointer;
        fingerObj.Active = Input.IsHeld(Key.LeftShift);
        Input.PointerVisible = Input.IsHeld(Key.RightShift);
    }
}
