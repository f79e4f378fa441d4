using Wendlow.Game.Common;

namespace Wendlow.Game.Developer;

/// <summary>Sends the tweener beside it to an item whenever <see cref="go"/> is set.</summary>
public sealed class ScrollRectTweenerTest : Component
{
    public int goPos;
    public bool go;

    protected override void OnUpdate()
    {
        if (!go)
            return;
        go = false;
        var tweener = Require<MyScrollRectTweener>();
        int count = tweener.ScrollRect.Content.Owner.Children.Count;
        float x = count > 1 ? goPos / (count - 1f) : 0;
        Log.Info($"normX:{x}");
        tweener.ScrollHorizontal(x);
    }
}
