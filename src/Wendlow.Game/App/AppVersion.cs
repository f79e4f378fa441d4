namespace Wendlow.Game.App;

/// <summary>The app's version code, and the texts made from it.</summary>
public sealed class AppVersion : Component
{
    /// <summary>Hundreds are the major version, tens the minor, ones the patch.</summary>
    public const int versionCode = 320;

    public static string Version => VersionCodeToVString(versionCode);
    public static string VersionPlatform => $"{Version} {GetAppPlatform()}";

    public static string GetAppPlatform() => "GP";

    public static string VersionCodeToVString(int versionCode) =>
        versionCode % 10 > 0 ? $"{MajorMinor(versionCode)}.{versionCode % 10}" : MajorMinor(versionCode);

    public static string VersionCodeToVString4(int versionCode) => $"{MajorMinor(versionCode)}.{versionCode % 10}.0";

    /// <summary>There is only one store to build for.</summary>
    public static void TargetAndroidStore() { }

    static string MajorMinor(int versionCode) => $"{versionCode / 100}.{versionCode % 100 / 10}";
}
