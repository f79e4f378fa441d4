/*
 * Checks the table of apps: its rows, analytics keys, store links, and the detection and start of
 * installed editions. A fresh test run stands in for the device, recording opened links, launched
 * apps and log lines, and its clock can be moved by pauses and restarts.
 */
using Wendlow.Game.App;
using static Wendlow.Game.App.AppInfo;

namespace Wendlow.Game.Tests.App;

public sealed class AppInfoTests : IDisposable
{
    readonly TestRun run = new();

    static AppInfo Free => Get(ID.OskerlyFree)!;
    static AppInfo Full => Get(ID.OskerlyFull)!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_app_has_a_row_and_the_free_ones_know_their_full_editions()
    {
        var rows = Enum.GetValues<ID>().Select(Get).ToList();
        var editions = rows.Where(row => row?.fullVersionAppInfo != null)
            .Select(row => $"{row!.appNameExt}>{row.fullVersionAppInfo!.appNameExt}");

        // A missing row counts as NOT_DEFINED, so a gap in the table, or a row carrying another
        // app's id, breaks the comparison with the enum.
        Assert.Equal(Enum.GetValues<ID>(), rows.Select(row => row?.id ?? ID.NOT_DEFINED));
        Assert.Equal(
        [
            "Tolven>Tolven-Full", "Plimsey>Quarrow", "Vexholm>Darrowel", "OskerlyFree>OskerlyFull",
            "Fennick>FennickFull", "Zadrin>ZadrinFull", "Krambel>KrambelFull",
        ], editions);
    }

    [Fact]
    public void Only_an_app_without_an_analytics_key_complains()
    {
        Assert.True(Guid.TryParse(CurrentAppInfo.appMetrica.AppId, out _));
        Assert.Equal("AppIdGooglePlay", Get(ID.TolvenExBetaTest)!.appMetrica.AppId);
        // Checked last because reading the keys is what can write to the log: the current app's
        // key parses as a Guid and adds no line.
        Assert.Equal(["AppmetricaInfo not initialized: AppIdGooglePlay"], run.Errors);
    }

    [Fact]
    public void A_store_link_says_who_sent_the_visitor_and_opens_as_a_web_page()
    {
        // The referrer is one query value that holds a query of its own, so its = and & are
        // written as %3D and %26. Left plain, they would split it into parameters of the store
        // page.
        const string Page = $"details?id={MakerAddresses.PackagePrefix}.OskerlyFree"
            + "&referrer=utm_source%3Dmorvale-app%26utm_medium%3DWendlow%26utm_campaign%3DWendlow";
        run.Show(new SceneObject("Days", new DaysFromInstall()));
        run.RestartAfter(days: 7);

        // Seven days fall in the range 5-9. Without arguments the link carries that range as its
        // term; with "tile" and "cats" those take its place.
        Assert.Equal($"market://{Page}%26utm_term%3Dday_5-9", Free.appDownloadURL);
        // OpenUrl swaps the market scheme for the store's web address and leaves the rest of the
        // link as it was.
        Device.OpenUrl(Free.GetAppDownloadURL("tile", "cats"));
        Assert.Equal([$"{MakerAddresses.Store}{Page}%26utm_content%3Dtile%26utm_term%3Dcats"], run.Host.OpenedLinks);
    }

    [Fact]
    public void A_support_mail_opens_whatever_its_subject_holds()
    {
        MyLang.UI_Language = LangCode.RU;
        Device.OpenUrl(MakerAddresses.SupportMailLink($"[{LongAppNameStr}] & more"));
        // An unescaped & would end the subject there and lose "more"; brackets and the blank are
        // escaped as well.
        Assert.EndsWith("?subject=%5BAndroid-Wendlow-RU%2FRU%5D%20%26%20more", Assert.Single(run.Host.OpenedLinks));
    }

    [Fact]
    public void An_installed_full_edition_counts_for_the_free_app_once_the_last_answer_is_old()
    {
        // This first question also stores the answer. At 29 seconds the stored "no" still holds
        // although the full edition is there; at 31 the device is asked again.
        Assert.False(Free.isAppInstalled);
        run.Host.InstalledApps.Add(Full.bundleId);
        run.Host.Pause(seconds: 29);
        Assert.False(Free.isAppInstalled);
        run.Host.Pause(seconds: 2);
        Assert.True(Free.isAppInstalled);
    }

    [Fact]
    public void The_full_edition_is_started_rather_than_the_free_app()
    {
        Assert.False(Free.StartAppIfInstalled());
        Assert.Empty(run.Host.Logged);

        // The first round has only the free app installed and starts it; the second has both and
        // starts the full one.
        foreach (var app in new[] { Free, Full })
        {
            run.Host.InstalledApps.Add(app.bundleId);
            Assert.True(Free.StartAppIfInstalled());
        }
        Assert.Equal([Free.bundleId, Full.bundleId], run.Host.LaunchedApps);
    }
}
