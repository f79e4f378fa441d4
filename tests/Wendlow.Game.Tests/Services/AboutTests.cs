/*
 * Checks the about page: its links behind the parental gate, the version text, and the tiles for
 * other apps with their carousel. The host's lists show which links were opened and which apps
 * were launched, and game.Reported returns the events that were logged. Most tests open the page
 * from the menu, while the last one shows single tiles without it.
 */
using Wendlow.Game.App;
using Wendlow.Game.Services;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Services;

public sealed class AboutTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("website button", "https://morvale.example/?app=we")]
    [InlineData("apps button", MakerAddresses.AllAppsPage)]
    [InlineData("rate button", "https://store.example/apps/details?id=example.morvale.Wendlow&")]
    [InlineData("mail button", "mailto:support@morvale.example?subject=%5BAndroid-Wendlow-EN%2FEN%5D")]
    [InlineData("community button", MakerAddresses.VKontaktePage)]
    [InlineData("beta button", MakerAddresses.VKontakteBetaTestPage)]
    [InlineData("Fennick", "https://store.example/apps/details?id=example.morvale.Fennick&")]
    public void A_link_opens_only_once_the_gate_is_passed_and_then_the_page_closes(string button, string link)
    {
        game.Open("about");
        game.Tap(button);
        game.AnswerGate(pass: false);
        // A failed gate closes alone and leaves the page open, so the same button can be tapped
        // again.
        Assert.Equal(["About"], game.Dialogs);
        Assert.Empty(game.Host.OpenedLinks);

        game.Tap(button);
        game.AnswerGate(pass: true);
        // Only the beginning is compared, so a link may carry further parameters after the
        // expected part.
        Assert.StartsWith(link, Assert.Single(game.Host.OpenedLinks));
        Assert.Equal(["CANCEL About", "ACCEPT About"], game.Reported("ParentalGate")[..2]);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void The_page_names_the_app_and_its_version()
    {
        game.Open("about");

        Assert.Equal(("Wendlow", "Version EN-3.2 (full)"), (game.TextOf("Name"), game.TextOf("Version")));
    }

    [Fact]
    public void An_installed_app_starts_without_the_gate_and_only_the_first_tile_of_a_run_reports_itself()
    {
        // The full edition is the one installed, while the tile tapped below is the free one: the
        // tile starts the edition that is there.
        string installed = AppInfo.Get(AppInfo.ID.OskerlyFull)!.bundleId;
        game.Host.InstalledApps.Add(installed);
        game.Open("about");
        game.Player.Choose(Popup!, "close");
        // The page is opened a second time so that a repeated report would show up in "About
        // Apps", which must hold a single entry.
        game.Open("about");

        game.Tap("OskerlyFree");
        Assert.Equal([installed], game.Host.LaunchedApps);
        Assert.Equal(["About"], game.Dialogs);

        // This app is not installed, so its tap is reported as "Click Ad" and not as "Open App".
        game.Tap("Fennick");
        Assert.Equal(["OskerlyFree Open App", "Fennick Click Ad"], game.Reported("About Click"));
        Assert.Equal(["OskerlyFree OK"], game.Reported("About Apps"));
    }

    [Fact]
    public void The_carousel_turns_by_arrow_and_by_a_swipe_over_a_tile_which_is_no_tap()
    {
        game.Open("about");
        Assert.False(CanTouch(Named("Zadrin")));
        game.Open("Next apps");
        Assert.True(CanTouch(Named("Zadrin")));

        var tile = ScriptedUser.ScreenPoint(Named("Plimsey"));
        // The swipe begins on a tile. If it also counted as a tap, the gate would be open and the
        // list of dialogs below would hold more than the page.
        game.User.Drag(tile, tile - new Vector2(150, 0), seconds: 0.2f);
        game.Wait(0.5f);
        Assert.True(CanTouch(Named("Vexholm")));
        Assert.Equal(["About"], game.Dialogs);
        // The last tiles are in view, so the next arrow is the fainter one.
        Assert.True(Named("Next apps").Require<Image>().Color.A < Named("Previous apps").Require<Image>().Color.A);
    }

    [Fact]
    public void A_tile_follows_the_language_and_the_running_app_has_none()
    {
        var label = new Label(new TextStyle(30));
        game.Show(new SceneObject("Other", label, new AdBlock { appId = AppInfo.ID.TolvenEx, appLabel = label }));
        var own = game.Show(new SceneObject("Own", new AdBlock { appId = AppInfo.Id, appLabel = new(label.Style) }));
        // The language changes after the tile is shown, so the label has to be updated in place
        // and not just filled at the start.
        MyLang.UI_Language = LangCode.DE;

        Assert.Equal("Tolven (Vollversion)", label.Text);
        Assert.False(own.Active);
    }
}
