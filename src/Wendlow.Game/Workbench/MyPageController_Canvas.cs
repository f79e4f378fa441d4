using Wendlow.Game.Common;

namespace Wendlow.Game.Workbench;

/// <summary>The beginnings of a pager with a canvas for each page: it makes the canvases and turns none.</summary>
public sealed class MyPageController_Canvas : Component
{
    const int PageCount = 3;

    /// <summary>What is emptied at the start; this component's own object unless set.</summary>
    public SceneObject? canvasParent;
    public required Func<SceneObject> canvasTemplate;
    public int currentCanvas;
    public MyCurlTransition? transition;

    public Canvas[] canvases { get; } = new Canvas[PageCount];
    public bool IsWorking => false;

    public void StartTransition() { }

    public void StopTransition() { }

    protected override void OnStart()
    {
        MyUtils.DestroyAllChilds(canvasParent ??= Owner);
        for (int i = 0; i < canvases.Length; i++)
        {
            canvases[i] = Owner.Adopt(canvasTemplate()).Require<Canvas>();
            canvases[i].Owner.Name = $"Canvas {i}";
        }
    }
}
