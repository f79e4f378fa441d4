/*
 * Checks a single word card: its change events, the loading and sharing of its picture, and what
 * it reads from the side file and the aspect table. Cards of the same word share one picture,
 * which is released when the last card holding it lets go. Tests that need special files give the
 * run its own resources in place of the game's.
 */
using Wendlow.Game.Content;

namespace Wendlow.Game.Tests.Content;

public class WordCardTests
{
    [Fact]
    public void A_card_tells_only_of_real_changes_and_after_making_them()
    {
        var card = Cat();
        List<string> heard = [];
        // The handlers read the card and not an argument value, so they would hear the old value
        // if the event came before the change.
        card.OnStatusChanged += changed => heard.Add($"{changed.Status}");
        card.OnFrostAmountChanged += changed => heard.Add($"{changed.FrostProgress}");

        // The second round sets the same values again and must raise nothing.
        for (int twice = 0; twice < 2; twice++)
            (card.Status, card.FrostProgress) = (WordCard.WordCardStatus.Playing, 0.5f);

        Assert.Equal(["Playing", "0.5"], heard);
    }

    [Fact]
    public void The_picture_is_released_only_when_every_card_of_the_word_has_let_go()
    {
        using var run = new TestRun();
        var (first, second) = (Cat(), Cat());
        // Loading the first card twice still counts as one hold, so a single unload gives it up.
        Assert.True(first.Load() && first.Load() && second.Load());
        Assert.Same(first.image, second.image);

        first.UnLoad();
        first.UnLoad();
        // The second unload must not take away the second card's hold, so the picture is still
        // there for both.
        Assert.True(first is { IsLoaded: true, image: not null });

        first.Load();
        second.UnLoad();
        // The first card has taken hold again before the second lets go, so there is still no
        // release.
        Assert.Equal(0, Releases());

        first.UnLoad();
        Assert.Equal((1, false, null), (Releases(), first.IsLoaded, first.image));
        Assert.True(first.Load() && first is { image: not null, nameSound: not null });

        int Releases() => run.Logged(LogType.Info).Count(line => line == "#L# Unloading WordCard, res:Images/cat");
    }

    [Fact]
    public void A_card_without_a_picture_is_white_and_stays_unloaded()
    {
        using var run = TestRun.WithResources();
        var card = Cat();
        Assert.Equal((false, false, Texture.White), (card.Load(), card.IsLoaded, card.image));
        Assert.Equal(["*L* ERROR LOADING: cat"], run.Errors);
    }

    /// <summary>
    /// Values are read one by one: "-0.25" is accepted as text, "wide" becomes 0, and a centre of
    /// the wrong type does not spoil the licence beside it. CC0 and a blank licence need no credit.
    /// An empty file is no error, but one cut short gives up even its readable x and logs one.
    /// </summary>
    [Theory]
    [InlineData("""{ "imageCenter": { "x": 0.5, "y": "-0.25", "z": "wide" } }""", 0.5f, -0.25f, false, 0)]
    [InlineData("""{ "imageCopyright": { "license": "CC BY 2.0" }, "imageCenter": 3 }""", 0, 0, true, 0)]
    [InlineData("""{ "imageCopyright": { "license": " CC0 " } }""", 0, 0, false, 0)]
    [InlineData("""{ "imageCopyright": { "license": "  " } }""", 0, 0, false, 0)]
    [InlineData("", 0, 0, false, 0)]
    [InlineData("""{ "imageCenter": { "x": 0.5 }""", 0, 0, false, 1)]
    public void A_card_takes_what_it_can_from_the_side_file(string json, float x, float y, bool credited, int errors)
    {
        using var run = TestRun.WithResources(("Images/cat.svg", TestPicture.Svg(4, 3)), ("Images/cat.json", json));
        var card = Cat();

        Assert.True(card.Load());
        Assert.Equal(new Vector3(x, y, 0), card.imageCenter);
        Assert.Equal((credited, errors), (card.IsNeedToShowCopyrightInfo(), run.Errors.Count));
    }

    /// <summary>
    /// A square picture takes 1.5 from the table, but only under a key that matches in case;
    /// otherwise it keeps its own 1. The picture of 1000 by 800 ignores the table and gives 1.25.
    /// </summary>
    [Theory]
    [InlineData(512, 512, "Images/cat = 1.5", 1.5f)]
    [InlineData(512, 512, "Images/Cat = 1.5", 1)]
    [InlineData(1000, 800, "Images/cat = 1.5", 1.25f)]
    public void Only_a_square_picture_takes_its_aspect_from_the_table(int width, int height, string table, float aspect)
    {
        using var run = TestRun.WithResources(
            ("Images/cat.svg", TestPicture.Svg(width, height)), ("jpg_aspects.txt", table));
        var card = Cat();
        card.Load();
        Assert.Equal(aspect, card.GetAspectFactor());
    }

    // Not a study card, so that it needs neither a language nor a spoken name.
    static WordCard Cat() => new(new WordCardInfo("", "cat", WordCard.WordCardMode.examCard));
}
