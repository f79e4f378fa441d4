namespace Wendlow.Game.Services;

/// <summary>The face of an advertising network, which in this app loads and shows nothing.</summary>
public sealed class MyAppodeal : Component
{
    public static MyAppodeal? instance => null;

    public static void CreateInstance() { }

    public static void LoadInterstitial() { }

    public static bool IsLoadedInterstitial() => false;

    public static bool ShowInterstitial() => false;

    protected override void OnStart() => Owner.Destroy();
}
