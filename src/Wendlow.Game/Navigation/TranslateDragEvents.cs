namespace Wendlow.Game.Navigation;

/// <summary>Passes drags to the pager from an object that is not on the pager's canvas.</summary>
public sealed class TranslateDragEvents : Component, IDragHandler
{
    public MyPageController? myPageController;

    public void OnBeginDrag(PointerEvent pointer) => myPageController?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => myPageController?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => myPageController?.OnEndDrag(pointer);

    protected override void OnStart() => myPageController ??= Scene.Find<MyPageController>();
}
