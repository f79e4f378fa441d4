using Wendlow.Game.Common;

namespace Wendlow.Game.Study;

/// <summary>A loose tile: it glides to the finger, follows it, flies on when let go, and keeps to its area.</summary>
public sealed class DragLetterHandler : Component, IPressHandler, IDragHandler
{
    public DockLetterController? parentDock;

    /// <summary>Seconds that the glide to the finger takes.</summary>
    public float dragCorrectionTime = 0.1f;

    Vector2 startPosition;
    float startRotation;
    Vector2 correctionTargetPosition;
    float dragTimeCounter;
    bool savedConstraints;
    Vector2 lastVelocity;

    /// <summary>The tile's own object, for as long as it is dragged.</summary>
    public SceneObject? itemBeingDragged { get; private set; }
    public LetterView Letter => Require<LetterView>();

    Canvas? canvas => FindInParents<Canvas>(Owner);
    Body2D? dragRigidBody => Get<Body2D>();

    public static T? FindInParents<T>(SceneObject? go) where T : class => MyUtils.FindInParents<T>(go);

    public void OnPointerDown(PointerEvent pointer) => Letter.PlayLetterSound(highlightLetter: true);

    public void OnBeginDrag(PointerEvent pointer)
    {
        Log.Info($"Begin drag: {Owner.Name}");
        if (canvas == null || itemBeingDragged != null)
            return;
        (itemBeingDragged, dragTimeCounter, lastVelocity) = (Owner, 0, Vector2.Zero);
        (startPosition, startRotation) = (Transform.Position, Transform.Signed(Transform.Rotation));
        savedConstraints = dragRigidBody?.IsFrozen ?? false;
        dragRigidBody?.IsFrozen = true;
        TileMotion.PickUp(Owner);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (canvas == null)
            return;
        correctionTargetPosition = canvas.ScreenToWorld(pointer.Position);
        if (dragTimeCounter >= dragCorrectionTime)
            GlideToFinger(1);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Log.Info($"End drag: {Owner.Name}");
        if (itemBeingDragged != null && dragRigidBody is { } body)
            (body.IsFrozen, body.Velocity, body.Spin) = (savedConstraints, lastVelocity, 0);
        itemBeingDragged = null;
        Get<CanvasGroup>()?.BlocksRaycasts = true;
    }

    /// <summary>Hands the tile over for good, to the slot that pulls it in.</summary>
    public void RemovePhysics()
    {
        Enabled = false;
        dragRigidBody?.Remove();
        Owner.GetAll<BoxCollider>().ForEach(collider => collider.Enabled = false);
        Owner.GetAll<AreaEffector>().ForEach(effector => effector.Enabled = false);
    }

    protected override void OnUpdate()
    {
        if (itemBeingDragged != null)
        {
            // The glide runs to its very end, or a finger that stopped early would be left without its tile.
            if (dragTimeCounter < dragCorrectionTime)
                GlideToFinger(Math.Min(1, (dragTimeCounter + Time.Delta) / dragCorrectionTime));
            dragTimeCounter += Time.Delta;
            if (dragRigidBody is { } body && Get<MeasureUISpeed>() is { } meter)
                body.Velocity = lastVelocity = meter.velocity;
        }
        ClampToArea();
    }

    void GlideToFinger(float share)
    {
        Transform.Position = Vector2.Lerp(startPosition, correctionTargetPosition, share);
        Transform.Rotation = startRotation * (1 - share);
    }

    void ClampToArea()
    {
        if (Transform.Parent is not { } area)
            return;
        var limit = area.Size / area.Scale / 2;
        var inside = Vector2.Clamp(Transform.LocalPosition, -limit, limit);
        if (inside == Transform.LocalPosition)
            return;
        Log.Info($"CLAMP! {Transform.LocalPosition}");
        Transform.LocalPosition = inside;
    }
}
