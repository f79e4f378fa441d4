using Wendlow.Game.App;
using Wendlow.Game.Common;

namespace Wendlow.Game.Services;

/// <summary>Offers a family that does not like the app a way to say why. They are not asked again.</summary>
public sealed class DislikeDialog : Component
{
    public void OnEmailClick()
    {
        Report("OnEmailClick");
        Device.OpenUrl(MakerAddresses.SupportMailLink($":({AppInfo.LongAppNameStr}):"));
        CloseDialog();
    }

    public void OnCancelClick()
    {
        Report("CANCEL");
        CloseDialog();
    }

    public void CloseDialog() => Get<MyPopup>()?.Close();

    protected override void OnStart()
    {
        Report("ShowDialog");
        RateItNow.IsAppRated = true;
    }

    static void Report(string name) => AM.LogEvent("DISLIKE", name, AppInfo.LongAppNameStr, silent: false);
}
