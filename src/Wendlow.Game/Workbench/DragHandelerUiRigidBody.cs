using Wendlow.Game.Common;
using Wendlow.Game.Study;

namespace Wendlow.Game.Workbench;

/// <summary>Drags an object that has a physics body, and lets it fly on at the speed it was moved.</summary>
public sealed class DragHandelerUiRigidBody : Component, IDragHandler
{
    static readonly PerRun<SceneObject?> dragged = new();

    Body2D? dragRigidBody;
    bool savedConstraints;
    Vector2 lastVelocity;
    Canvas? canvas;

    public static SceneObject? itemBeingDragged => dragged.Value;
    public Vector2 startPosition { get; private set; }
    public SceneObject? startParent { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        canvas = MyUtils.FindInParents<Canvas>(Owner);

        // A second finger would find the body frozen, and save that as the way to leave it.
        if (canvas == null || dragRigidBody != null)
            return;
        (dragged.Value, startPosition, startParent) = (Owner, Transform.Position, Owner.Parent);
        (dragRigidBody, lastVelocity) = (Get<Body2D>(), Vector2.Zero);
        if (dragRigidBody is { } body)
            (savedConstraints, body.IsFrozen) = (body.IsFrozen, true);
        TileMotion.PickUp(Owner);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (canvas == null)
            return;
        Transform.Position = canvas.ScreenToWorld(pointer.Position);
        Transform.Rotation = canvas.Transform.Rotation;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (dragRigidBody is { } body)
            (body.IsFrozen, body.Velocity) = (savedConstraints, lastVelocity);
        (dragged.Value, dragRigidBody) = (null, null);
        Get<CanvasGroup>()?.BlocksRaycasts = true;
    }

    protected override void OnUpdate()
    {
        if (dragRigidBody != null && itemBeingDragged?.Get<MeasureUISpeed>() is { } meter)
            dragRigidBody.Velocity = lastVelocity = meter.velocity;
    }
}
