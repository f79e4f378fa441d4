namespace Wendlow.Game.Common;

/// <summary>Shows a short note at the bottom of the window.</summary>
public sealed class NativeShowToast : Component
{
    public void ShowToast(string toastString)
    {
        Log.Info($"{this}: Running on UI thread");
        Toast.Show(toastString);
    }
}
