namespace Wendlow.Game.Common;

/// <summary>Says whether more than one finger counts at a time.</summary>
public sealed class SetUIMultitouch : Component
{
    public bool multiTouchEnabled;

    protected override void OnStart() => Input.MultiTouch = multiTouchEnabled;
}
