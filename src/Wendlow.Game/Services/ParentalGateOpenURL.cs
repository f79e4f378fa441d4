namespace Wendlow.Game.Services;

/// <summary>Opens a link once a parent has passed the gate.</summary>
public sealed class ParentalGateOpenURL : ParentalGateOpener
{
    public required Func<SceneObject> parentalGateTemplate;
    public float openUrlDelay = 0.5f;

    string _url = "";

    /// <summary>Opens a link at once, or through the opener on <paramref name="asker"/>.</summary>
    public static void Open(string url, bool useParentalGate, SceneObject asker)
    {
        if (useParentalGate)
            asker.Require<ParentalGateOpenURL>().OpenParentalGateURL(url);
        else
            Device.OpenUrl(url);
    }

    public void OpenParentalGateURL(string url)
    {
        _url = url;
        OpenGate(parentalGateTemplate);
    }

    protected override void OnAccepted()
    {
        // The link is taken now, so that one asked for during the delay cannot ride on this acceptance.
        string accepted = _url;
        _url = "";
        if (accepted != "")
            CallAfter(openUrlDelay, () => OpenUrlDelayed(accepted));
    }

    protected override void OnCancelled() => _url = "";

    static void OpenUrlDelayed(string url)
    {
        Device.OpenUrl(url);
        AM.LogEvent("ParentalGate", "OpenUrl", url, silent: false);
    }
}
