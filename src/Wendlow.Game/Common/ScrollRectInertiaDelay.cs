namespace Wendlow.Game.Common;

/// <summary>Keeps the scroll view beside it from gliding for its first moments.</summary>
public sealed class ScrollRectInertiaDelay : Component
{
    public float delay = 1;

    bool _savedInertia;

    ScrollView scrollRect => Require<ScrollView>();

    protected override void OnStart()
    {
        (_savedInertia, scrollRect.Inertia) = (scrollRect.Inertia, false);
        CallAfter(delay, ActivateScrollRect);
    }

    void ActivateScrollRect() => scrollRect.Inertia = _savedInertia;
}
