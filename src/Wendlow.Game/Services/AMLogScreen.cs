namespace Wendlow.Game.Services;

/// <summary>Reports that a screen is shown, shortly after it starts.</summary>
public sealed class AMLogScreen : Component
{
    const float DelaySeconds = 0.5f;

    public required string screenName;
    public bool addCurrentLevelName;

    public void doLogScreen() => AM.LogScreen(screenName, "");

    protected override void OnStart() => CallAfter(DelaySeconds, doLogScreen);
}
