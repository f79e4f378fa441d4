namespace Wendlow.Game.App;

/// <summary>One of the maker's apps; statically, the catalogue of them all and which one is running.</summary>
public sealed partial class AppInfo
{
    /// <summary>The names are also the tokens of the apps' names, and name them in analytics.</summary>
    public enum ID
    {
        TolvenFree, TolvenEx, Quarrow, Plimsey, Darrowel, Vexholm, TolvenExBetaTest, OskerlyFree, OskerlyFull, Wendlow,
        Fennick, FennickFull, Zadrin, ZadrinFull, Ortellis, Krambel, KrambelFull, Tuppery, NOT_DEFINED,
    }

    public const bool IsAmazonBuild = false, IsAmazonUndergroundBuild = false;

    static readonly PerRun<AppInfo?[]> appInfoArray = new(BuildCatalogue);
    static readonly PerRun<AppInfo> currentAppInfo = new(() => Get(ID.Wendlow)!);
    static readonly PerRun<bool> _isDebugMode = new();
    static readonly PerRun<bool> isProfilerOn = new();

    public readonly ID id;
    public readonly string appName;
    public readonly string bundleId;
    public readonly string appleId;
    public readonly string wp8AppId;
    public readonly string wp10AppId;
    public readonly SocialNetworkInfo vkInfo;
    public readonly SocialNetworkInfo facebookInfo;
    public readonly AppodealInfo appodealInfo;
    public readonly AdmobInfo admobInfo;

    /// <summary>The full edition of a free app.</summary>
    public readonly AppInfo? fullVersionAppInfo;
    public readonly string websiteLink;
    public readonly string googleAnalyticsTrackingCode;
    public readonly AppmetricaInfo appMetrica;

    AppInfo(ID id, string bundleId, string appName, string shortCode, AppInfo? fullEdition)
    {
        (this.id, this.bundleId, this.appName, fullVersionAppInfo) = (id, bundleId, appName, fullEdition);
        appleId = MakerAddresses.AppleId(id);
        wp8AppId = MakerAddresses.Wp8AppId(id);
        wp10AppId = MakerAddresses.Wp10AppId(id);
        vkInfo = MakerAddresses.VkInfo(id);
        facebookInfo = MakerAddresses.FacebookInfo(id);
        appodealInfo = MakerAddresses.Appodeal(id);
        admobInfo = MakerAddresses.Admob(id);
        websiteLink = $"{MakerAddresses.Website}/?app={shortCode}";
        googleAnalyticsTrackingCode = MakerAddresses.TrackingCode(id);
        appMetrica = MakerAddresses.AppMetrica(id);
    }

    public static AppInfo CurrentAppInfo => currentAppInfo.Value;

    /// <summary>To run as another of the maker's apps, set it before anything asks for a language.</summary>
    public static ID Id
    {
        get => CurrentAppInfo.id;
        set => currentAppInfo.Value = Get(value) ?? throw new ArgumentException($"{value} is no app.", nameof(value));
    }

    public static string BundleId => CurrentAppInfo.bundleId;
    public static string AppNameExt => CurrentAppInfo.appNameExt;
    public static string Platform => "Android";

    public static bool IsDebugMode
    {
        get => _isDebugMode.Value || IsProfilerOn;
        set => _isDebugMode.Value = value;
    }

    public static bool IsProfilerOn
    {
        get => isProfilerOn.Value;
        set => isProfilerOn.Value = value;
    }

    /// <summary>The last part of the package name.</summary>
    public string appNameExt => id == ID.TolvenEx ? "Tolven-Full" : bundleId[(bundleId.LastIndexOf('.') + 1)..];
    public string appUrlScheme => $"morvale-{appNameExt}";

    /// <summary>None for <see cref="ID.NOT_DEFINED"/>.</summary>
    public static AppInfo? Get(ID id) => appInfoArray.Value[(int)id];

    public static bool IsWindows8x() =>
        Device.Info.OperatingSystem is var system
        && system.Contains("Windows") && system.FirstOrDefault(char.IsAsciiDigit) == '8';

    public static bool IsWindowsPhone8x() => IsWindows8x() && Device.Info.OperatingSystem.Contains("Windows Phone");

    static AppInfo?[] BuildCatalogue()
    {
        // Every store link comes from the catalogue, so the engine hears of the store before it is given one.
        Device.StoreWebAddress = MakerAddresses.Store;

        var rows = new AppInfo?[Enum.GetValues<ID>().Length];
        Add(ID.KrambelFull, "Krambel Full", "krf");
        Add(ID.Krambel, "Krambel", "kr", fullEdition: ID.KrambelFull);
        Add(ID.ZadrinFull, "Zadrin Full", "zaf");
        Add(ID.Zadrin, "Zadrin", "za", fullEdition: ID.ZadrinFull);
        Add(ID.FennickFull, "Fennick Full", "fef");
        Add(ID.Fennick, "Fennick", "fe", fullEdition: ID.FennickFull);
        Add(ID.OskerlyFull, "Oskerly Full", "osf");
        Add(ID.OskerlyFree, "Oskerly", "os", fullEdition: ID.OskerlyFull);
        Add(ID.Wendlow, "Wendlow", "we");
        Add(ID.TolvenEx, "Tolven Full", "tof");
        Add(ID.TolvenExBetaTest, "Tolven Beta", "tob");
        Add(ID.TolvenFree, "Tolven", "to", fullEdition: ID.TolvenEx, package: "Tolven");
        Add(ID.Quarrow, "Quarrow", "qu");
        Add(ID.Plimsey, "Plimsey", "pl", fullEdition: ID.Quarrow);
        Add(ID.Darrowel, "Darrowel", "da");
        Add(ID.Vexholm, "Vexholm", "ve", fullEdition: ID.Darrowel);
        Add(ID.Ortellis, "Ortellis", "or");
        Add(ID.Tuppery, "Tuppery", "tu");
        return rows;

        void Add(ID id, string appName, string shortCode, ID fullEdition = ID.NOT_DEFINED, string? package = null)
        {
            string bundleId = $"{MakerAddresses.PackagePrefix}.{package ?? id.ToString()}";
            rows[(int)id] = new AppInfo(id, bundleId, appName, shortCode, rows[(int)fullEdition]);
        }
    }

    /// <summary>An app's id with a social network.</summary>
    public readonly record struct SocialNetworkInfo(string ApplicationId);

    /// <summary>An app's keys with an advertising network, one for each store.</summary>
    public readonly record struct AppodealInfo(string AppKeyGooglePlay, string AppKeyAmazon, string AppKeyIOS)
    {
        public string AppKey => AppKeyGooglePlay;
    }

    /// <summary>An app's ids with a second advertising network.</summary>
    public readonly record struct AdmobInfo(string AppId, string AdUnitId);

    /// <summary>An app's keys with the analytics service, one for each store.</summary>
    public readonly record struct AppmetricaInfo(
        string AppIdGooglePlay, string AppIdAmazon, string AppIdIOS, string AppIdWinStore)
    {
        public string AppId
        {
            get
            {
                if (AppIdGooglePlay.Contains("AppId"))
                    Log.Error($"AppmetricaInfo not initialized: {AppIdGooglePlay}");
                return AppIdGooglePlay;
            }
        }
    }
}
