namespace Wendlow.Game.Services;

/// <summary>The bridge to iOS, which leads nowhere on other systems.</summary>
public sealed class MyIosPlugin : Component
{
    public bool CanOpenURL(string urlString) => false;

    public void ShowAlert(string message) { }
}
