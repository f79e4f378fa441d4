using Wendlow.Game.Common;

namespace Wendlow.Game.Workbench;

/// <summary>Shows its canvas's scale factor in the label beside it, and its placement to a debugger.</summary>
public sealed class ShowCanvasResolution : Component
{
    public Vector2 pos, lpos, scale;
    public float scalef;

    Label? t;
    Canvas? canvas;

    protected override void OnStart() => (t, canvas) = (Get<Label>(), MyUtils.FindInParents<Canvas>(Owner));

    protected override void OnUpdate()
    {
        if (t == null || canvas == null)
            return;
        (pos, lpos, scale) = (canvas.Transform.Position, canvas.Transform.LocalPosition, canvas.Transform.Scale);
        scalef = canvas.ScaleFactor;
        t.Text = $"Scale: {scalef}";
    }
}
