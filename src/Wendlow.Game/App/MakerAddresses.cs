/*
 * Holds the links shared by the whole program and computes each app's identifiers from its number
 * in AppInfo.ID. The internal methods single out the apps that get a fixed text, and pass the
 * others to Digits or Uuid, which shape the number. Renumbering that enum therefore changes the
 * identifiers.
 */
using static Wendlow.Game.App.AppInfo;

namespace Wendlow.Game.App;

/// <summary>The maker's addresses and keys: placeholders of the right form, to be replaced before a release.</summary>
public static class MakerAddresses
{
    public const string PackagePrefix = "example.morvale";
    public const string Website = "https://morvale.example";
    public const string MuteSwitchHelpPage = Website + "/help/mute-switch";
    public const string SupportMailbox = "support@morvale.example";

    /// <summary>What stands for "market://" on the web.</summary>
    public const string Store = "https://store.example/apps/";
    public const string AllAppsPage = Store + "developer?id=Morvale";

    public const string VKontaktePage = "https://social.example/morvale";
    public const string VKontakteBetaTestPage = "https://social.example/morvale-beta";

    /// <summary>Where an app was never registered with a store or a service.</summary>
    const string Unknown = "???", UnknownForBetaTest = "?????";

    /// <summary>
    /// Escaping keeps the subject in one piece: "A &amp; B" becomes "A%20%26%20B", where a bare
    /// "&amp;" would start another mail field.
    /// </summary>
    public static string SupportMailLink(string subject) =>
        $"mailto:{SupportMailbox}?subject={Uri.EscapeDataString(subject)}";

    internal static string AppleId(ID app) => app switch
    {
        ID.Ortellis or ID.Tuppery => Unknown,
        ID.TolvenExBetaTest => UnknownForBetaTest,
        _ => Digits(app, 9),
    };

    internal static string Wp8AppId(ID app) => app switch
    {
        ID.Krambel or ID.KrambelFull or ID.Tuppery => Unknown,
        ID.TolvenExBetaTest => UnknownForBetaTest,
        _ => Uuid(app),
    };

    internal static string Wp10AppId(ID app) =>
        app is ID.TolvenExBetaTest or ID.Krambel or ID.KrambelFull or ID.Tuppery ? Unknown : $"EXAMPLE{Digits(app, 5)}";

    internal static SocialNetworkInfo VkInfo(ID app) => SocialInfo(app, digits: 7);

    internal static SocialNetworkInfo FacebookInfo(ID app) => SocialInfo(app, digits: 15);

    internal static AppodealInfo Appodeal(ID app) =>
        new(app == ID.FennickFull ? "Android" : "GooglePlay", "Amazon", app == ID.Wendlow ? Digits(app, 48) : "IOS");

    /// <summary>
    /// Other apps get two empty strings rather than null.
    /// </summary>
    internal static AdmobInfo Admob(ID app) =>
        app is ID.Fennick or ID.Zadrin ? new($"app-{Digits(app, 10)}", $"unit-{Digits(app, 10)}") : new("", "");

    /// <summary>
    /// One is added because enum numbers may start at 0: an app numbered 4 gives "XX-00000000-5".
    /// </summary>
    internal static string TrackingCode(ID app) =>
        app is ID.TolvenExBetaTest or ID.Tuppery ? Unknown : $"XX-00000000-{(int)app + 1}";

    internal static AppmetricaInfo AppMetrica(ID app) => new(
        app is ID.TolvenExBetaTest or ID.Ortellis ? "AppIdGooglePlay" : Uuid(app),
        "AppIdAmazon", "AppIdIOS", "AppIdWinStore");

    /// <summary>
    /// Compares by position in the enum: apps numbered after TolvenExBetaTest have no page, so
    /// where a new app is inserted decides which side it falls on.
    /// </summary>
    static SocialNetworkInfo SocialInfo(ID app, int digits) =>
        new(app <= ID.TolvenExBetaTest ? Digits(app, digits) : Unknown);

    /// <summary>
    /// Twelve digits fill the last group of a UUID, so 7 ends it with "000000000007".
    /// </summary>
    static string Uuid(ID app) => $"00000000-0000-4000-8000-{Digits(app, 12)}";

    /// <summary>
    /// Pads but never cuts: 12 with a count of 5 gives "00012", while a number longer than the
    /// count stays whole.
    /// </summary>
    static string Digits(ID app, int count) => $"{(int)app}".PadLeft(count, '0');
}
