using Wendlow.Game.Navigation;

namespace Wendlow.Game.Common;

/// <summary>A modal dialog: it opens over a dimmed background, and is gone half a second after its close.</summary>
public sealed class MyPopup : Component
{
    public const string OpenState = "Open", CloseState = "Close";

    const string MainCanvasTag = "Main Canvas";
    const float FadeInSeconds = 0.4f, FadeOutSeconds = 0.2f, CloseSeconds = 0.5f;

    public delegate void OnDialogClosed(MyPopup popup);

    public Color backgroundColor = new(10 / 255f, 10 / 255f, 10 / 255f, 0.6f);
    public Canvas? canvas;
    public AudioClip? openSound;
    public AudioClip? closeSound;
    public MyPage? myPage;
    public string message = "";

    SceneObject? m_background;
    OnDialogClosed? onDialogClosed;

    /// <summary>The canvas that popups open under.</summary>
    public static Canvas? FindMainCanvas()
    {
        var found = Scene.FindByTag(MainCanvasTag)?.Get<Canvas>();
        if (found == null)
            Log.Error("Main Canvas tag not found!");
        return found;
    }

    /// <summary>Builds a popup and opens it above everything on the canvas. With no canvas, nothing opens.</summary>
    public static MyPopup? Show(
        Func<SceneObject> template, Canvas? canvas, MyPage? page = null,
        string message = "", OnDialogClosed? onClosed = null)
    {
        if ((canvas ?? FallbackCanvas()) is not { } parent)
            return null;
        var popup = template().Scaled(0, 0).Require<MyPopup>();
        (popup.canvas, popup.myPage, popup.Owner.Active) = (parent, page, true);
        parent.Owner.Adopt(popup.Owner);
        popup.Open(message, onClosed);
        return popup;
    }

    public void Open(string message, OnDialogClosed? onDialogClosed)
    {
        (this.message, this.onDialogClosed) = (message, onDialogClosed);
        AddBackground();
        MyUtils.PlayClip(openSound);
    }

    public void Close() => Close(onDialogClosed);

    /// <summary>Closes with another callback than the one given at opening.</summary>
    public void Close(OnDialogClosed? onDialogClosed)
    {
        if (Get<Animator>() is { State: OpenState } animator)
            animator.Play(CloseState);
        MyUtils.PlayClip(closeSound);
        RemoveBackground();
        StartSequence(RunPopupDestroy(onDialogClosed));
    }

    static Canvas? FallbackCanvas() => Scene.FindByName("Canvas")?.Get<Canvas>();

    void AddBackground()
    {
        canvas ??= FallbackCanvas();
        if (canvas == null)
            return;
        var dimmer = new Box(backgroundColor with { A = 0 }) { RaycastTarget = true };
        m_background = canvas.Owner.Adopt(new SceneObject("PopupBackground", dimmer).Stretched());
        m_background.SiblingIndex = Owner.SiblingIndex;
        Tween.Fade(dimmer, backgroundColor.A, FadeInSeconds);
        canvas.Get<MyPageController>()?.popupDisplayed = true;
    }

    void RemoveBackground()
    {
        if (m_background?.Get<Box>() is { } dimmer)
            Tween.Fade(dimmer, 0, FadeOutSeconds);
        canvas?.Get<MyPageController>()?.popupDisplayed = false;
    }

    IEnumerable<Wait> RunPopupDestroy(OnDialogClosed? onClosed)
    {
        yield return Wait.Seconds(CloseSeconds);

        // A callback that fails must not leave the background over the scene.
        Log.Guard(() => onClosed?.Invoke(this));
        m_background?.Destroy();
        Owner.Destroy();
    }
}
