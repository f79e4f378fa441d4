/*
 * Opens the gate in front of the website link and gives it digits by key taps or on the keyboard.
 * The constructor runs before each test and leaves the gate open, with its challenge kept in
 * digits. An opened link is the sign that the gate was passed.
 */
using Wendlow.Game.App;
using Wendlow.Game.Screens;
using Wendlow.Game.Services;

namespace Wendlow.Game.Tests.Services;

public sealed class ParentalGateTests : IDisposable
{
    static readonly List<string> German =
        ["Null", "Eins", "Zwei", "Drei", "Vier", "Fünf", "Sechs", "Sieben", "Acht", "Neun"];

    readonly TestGame game = TestGame.InMenu();
    readonly string digits;

    public ParentalGateTests()
    {
        // The language is set before the dialogs open, because ReadChallenge understands only
        // German words.
        MyLang.UI_Language = LangCode.DE;
        game.Open("about");
        game.Open("website button");
        digits = ReadChallenge();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wrong_order_is_refused_and_the_same_challenge_can_then_be_typed_on_the_keyboard()
    {
        // No digit is asked for twice, so swapping the first two can't give the right order by
        // chance.
        TapKeys([digits[1], digits[0]]);
        game.Wait(2);
        Assert.Equal(("", digits), (game.TextOf("Typed"), ReadChallenge()));
        Assert.Equal("Sounds/notThatOne", game.SoundsPlayed[^1]);
        Assert.Empty(game.Host.OpenedLinks);

        game.User.Type(digits[..1]);
        game.User.Type(digits[1..]);
        game.Wait(2);
        Assert.Single(game.Host.OpenedLinks);
    }

    [Fact]
    public void Keys_pressed_before_the_verdict_do_not_change_it()
    {
        // The second key already makes this attempt wrong, and the full challenge after it must
        // not rescue it.
        TapKeys([digits[0], digits[0], .. digits]);
        game.Wait(2);
        Assert.Empty(game.Host.OpenedLinks);

        TapKeys([.. digits, .. digits]);
        game.Wait(2);
        Assert.Single(game.Host.OpenedLinks);
    }

    [Fact]
    public void Cancelling_just_after_the_right_digits_opens_nothing()
    {
        TapKeys(digits);
        game.Tap("close");
        game.Wait(2);

        Assert.Equal(["CANCEL About"], game.Reported("ParentalGate"));
        Assert.Empty(game.Host.OpenedLinks);
    }

    [Fact]
    public void No_digit_is_asked_for_twice_even_when_more_than_ten_are_wanted()
    {
        var gate = ParentalGateDialog.Build();
        gate.Require<ParentalGate>().digitCount = 12;
        game.Show(gate);

        Assert.Equal("0123456789", string.Concat(ReadChallenge().Order()));
    }

    /// <summary>
    /// A word's place in the list is its digit, so "Drei, Null" gives "30".
    /// </summary>
    string ReadChallenge() => string.Concat(game.TextOf("Asked").Split(", ").Select(word => German.IndexOf(word)));

    void TapKeys(IEnumerable<char> keys)
    {
        foreach (char key in keys)
            game.Tap($"Key {key}");
    }
}
