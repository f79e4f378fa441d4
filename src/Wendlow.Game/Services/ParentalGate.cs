/*
 * Runs a gate that asks for a few random digits by name. OnStart draws them and shows their names,
 * the keypad feeds OnDigitEntered, and a full entry gets its verdict after half a second. A wrong
 * one is cleared for another try at the same digits, while success or Cancel goes through Answer,
 * which tells the listeners above messageReceiver once.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;

namespace Wendlow.Game.Services;

/// <summary>Names a few digits in words, and lets through whoever can read and type them.</summary>
public sealed class ParentalGate : Component
{
    const float VerdictSeconds = 0.5f;
    /// <summary>
    /// Fills places not drawn yet. It equals no digit, so it never makes a drawn digit look taken.
    /// </summary>
    const string NoDigit = "*";

    static readonly string[] DigitTokens =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>Kept between 1 and 10, since no digit comes twice.</summary>
    public int digitCount = 2;
    public required Label digitsToEnter;
    public required Label digitsEntered;
    public AudioClip? errorSound;
    public ParticleSystem? particleSystem;

    /// <summary>The object from which the outcome is sent upwards.</summary>
    public SceneObject? messageReceiver;

    string[] digits = [];

    /// <summary>A gate gives one answer, whatever is pressed while it closes.</summary>
    bool answered;

    public void OnDigitEntered(string digit)
    {
        if (answered)
            return;
        digitsEntered.Text += digit;
        // For the digits 4 and 7 the entry is judged when it reads "47". The verdict is fixed at
        // that moment, and further presses during the delay make the text longer than the array,
        // so they schedule no second one.
        if (digitsEntered.Text.Length == digits.Length)
            CallAfter(VerdictSeconds, digitsEntered.Text == GetDigitsString() ? Success : Error);
    }

    /// <summary>Closing the popup is left to the cancel control.</summary>
    public void Cancel() => Answer(listener => listener.ParentalGateCancel());

    public string GetDigitsNames() => string.Join(", ", Enumerable.Range(0, digits.Length).Select(GetDigitName));

    public string GetDigitsString() => string.Concat(digits);

    protected override void OnStart()
    {
        digitsEntered.Text = "";
        GenerateRandomDigits();
        digitsToEnter.Text = GetDigitsNames();
    }

    void GenerateRandomDigits()
    {
        ClearDigits();
        for (int i = 0; i < digits.Length; i++)
            digits[i] = $"{GetUniqueRandomInt()}";
    }

    /// <summary>
    /// The array's length is the number of digits asked for: a digitCount of 0 gives 1, and 12
    /// gives 10.
    /// </summary>
    void ClearDigits() => digits = [.. Enumerable.Repeat(NoDigit, Math.Clamp(digitCount, 1, DigitTokens.Length))];

    int GetUniqueRandomInt()
    {
        int digit;
        // Ends because there are at most ten places: even when the last is drawn, nine digits are
        // taken and one is still free.
        do
            digit = Rng.Range(0, DigitTokens.Length);
        while (!isUniqueDigit(digit));
        return digit;
    }

    bool isUniqueDigit(int d) => !digits.Contains($"{d}");

    string GetDigitName(int idx) => MyLang.Get(int.TryParse(digits[idx], out int digit) ? DigitTokens[digit] : "???");

    void Success()
    {
        Require<MyPopup>().Close();
        Answer(listener => listener.ParentalGateAccept());
    }

    void Error()
    {
        digitsEntered.Text = "";
        particleSystem?.Play();
        MyUtils.PlayClip(errorSound);
    }

    void Answer(Action<IParentalGateListener> message)
    {
        if (answered)
            return;
        // Set before the message goes out, so that a listener's reaction cannot bring on a second
        // answer.
        answered = true;
        // Drops a verdict still waiting, so a cancel within the half second wins over a correct
        // entry.
        CancelCalls();
        if (messageReceiver is { IsAlive: true })
            messageReceiver.SendUpwards(message);
    }
}
