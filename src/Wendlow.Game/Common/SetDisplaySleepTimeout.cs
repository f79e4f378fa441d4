namespace Wendlow.Game.Common;

/// <summary>Keeps the screen awake, or leaves that to the device.</summary>
public sealed class SetDisplaySleepTimeout : Component
{
    public bool NeverSleep;

    protected override void OnStart() => Screen.NeverSleep = NeverSleep;
}
