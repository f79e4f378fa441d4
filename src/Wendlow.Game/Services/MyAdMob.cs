namespace Wendlow.Game.Services;

/// <summary>The face of a second advertising network, which in this app loads and shows nothing.</summary>
public sealed class MyAdMob : Component
{
    public Label? isLoadedLabel;

    public void RequestInterstitial() { }

    public void ShowInterstitial() { }

    public void IsLoaded() { }
}
