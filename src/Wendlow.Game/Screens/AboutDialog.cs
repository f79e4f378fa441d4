/*
 * Builds the dialog as a tree of objects whose buttons call methods of two kinds of component: one
 * About for the links, and one AdBlock for each app tile. Build creates the labels first, because
 * About needs references to them, and attaches About to the finished dialog last. Carousel cuts
 * the app list into pages, lays them side by side in one wide strip and puts a masked scroll view
 * over it, with an arrow at each side.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Services;
using static Wendlow.Game.App.AppInfo.ID;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The app's name and version, the maker's links, and a carousel of the maker's other apps.</summary>
static class AboutDialog
{
    /// <summary>
    /// Bound to the page width: three tiles of 220 with two gaps of 50 take 760 of the 840, while a
    /// fourth would need 1030.
    /// </summary>
    const int TilesPerPage = 3;
    const float PageWidth = 840, PageHeight = 230;

    /// <summary>
    /// The order here is the order in the carousel. Each name also selects the tile's picture under
    /// Apps, so a new entry needs a picture of the same name.
    /// </summary>
    static readonly AppInfo.ID[] OtherApps =
        [OskerlyFree, TolvenFree, Fennick, Zadrin, Krambel, Plimsey, Vexholm, Ortellis, Tuppery];

    public static SceneObject Build()
    {
        var name = PlainLabel("", Heading with { Size = 64 }, DeepSky);
        var version = PlainLabel("", Caption, SoftInk);
        var about = new About
        {
            labelAppName = name.Require<Label>(),
            labelVersion = version.Require<Label>(),
            useParentalGate = true,
        };

        // The version line has to come before the switch: arguments are evaluated in order, and
        // the switch makes that same line its tap target.
        return Dialog(
                "About", 1120, 860,
                new SceneObject("Name").At(0, 316).Sized(860, 80).Containing(name),
                new SceneObject("Version", new HitArea()).At(0, 250).Sized(440, 50).Containing(version)
                    .As(out var versionLine),
                DeveloperViews.Switch(versionLine).At(390, 250),
                new SceneObject("Links", new GridLayout { CellSize = new(160, 190), Spacing = new(14) })
                    .At(0, 100)
                    .Containing(
                        Link("website", "ABOUT_WEBSITE", about.OnWebsiteClick),
                        Link("apps", "ABOUT_APPS", about.OnAllApplicationsClick),
                        Link("rate", "RATE_NOW", about.OnRateClick),
                        Link("mail", "DISLIKE_WRITE", about.OnEmailClick),
                        Link("community", "ABOUT_COMMUNITY", about.OnVKontakteClick),
                        Link("beta", "ABOUT_BETA", about.OnVKontakteBetaTestClick)),
                Rule(1020).At(0, -32),
                LocalizedLabel("ABOUT_MORE", Body with { Bold = true }, 900, 56).At(0, -86),
                Carousel().At(0, -260),
                CloseButton())
            .With(about, ParentalGateDialog.LinkOpener());
    }

    static SceneObject Link(string sprite, string token, Action clicked) => new SceneObject(sprite + " button")
        .Pressable(clicked)
        .Containing(Picture(sprite, 116).At(0, 36), LocalizedLabel(token, new TextStyle(25), 160, 60).At(0, -60));

    /// <summary>It snaps to whole pages, so that the view is full at both ends.</summary>
    static SceneObject Carousel()
    {
        // Nine apps give three pages and a strip 2520 wide. A count that three does not divide
        // leaves a shorter last page, still given the full width.
        SceneObject[] pages = [.. OtherApps.Chunk(TilesPerPage).Select(Page)];
        var content = new SceneObject("Pages").Sized(pages.Length * PageWidth, PageHeight).Containing(pages);
        var snap = new MyScrollSnapController
        {
            m_PrevButton = Arrow("Previous apps").As(out var previous).Require<Button>(),
            m_NextButton = Arrow("Next apps").As(out var next).Require<Button>(),
        };
        // The strip starts at its first page, where there is nothing to go back to.
        snap.m_PrevButton.Interactable = false;

        // Both arrows use the same picture, which points forwards. The backward one is flipped by
        // a parent scaled to -1, so its own scale stays free.
        return new SceneObject("Carousel").Sized(PageWidth, PageHeight).Containing(
            Group("View", content).With(
                new HitArea(),
                new Mask(),
                new ScrollView(content.Transform) { Vertical = false, Inertia = false },
                new MyScrollRectTweener { moveSpeed = 3200 },
                snap),
            new SceneObject("Mirror").At(Anchor.Left, -56, 24).Scaled(-1, 1).Containing(previous),
            next.At(Anchor.Right, 56, 24));
    }

    static SceneObject Arrow(string name) => new SceneObject(name, new Image(Sprite("next")).As(out var face)).Sized(88)
        .With(new HitArea(), new Button { Face = face, PressSound = Sound("click") });

    /// <summary>
    /// Places the page's middle from the strip's left edge: 420, 1260 and 2100 for the first three
    /// pages.
    /// </summary>
    static SceneObject Page(AppInfo.ID[] apps, int index) =>
        new SceneObject("Page", new GridLayout { CellSize = new(220, PageHeight), Spacing = new(50) })
            .At(Anchor.Left, (index + 0.5f) * PageWidth, 0)
            .Containing(apps.Select(Tile));

    static SceneObject Tile(AppInfo.ID app)
    {
        // The label starts empty, and AdBlock receives it together with the icon and the app's id.
        var icon = Picture($"Apps/{app}", 168).At(0, 24);
        var name = PlainLabel("", Caption).Spanning(Anchor.BottomLeft, Anchor.BottomRight).At(0, 24).Sized(0, 44);
        var tile = new AdBlock { appId = app, appLabel = name.Require<Label>(), appIcon = icon.Require<Image>() };
        return new SceneObject($"{app}", tile, ParentalGateDialog.LinkOpener())
            .Pressable(tile.OpenAppUrl).Containing(icon, name);
    }
}
