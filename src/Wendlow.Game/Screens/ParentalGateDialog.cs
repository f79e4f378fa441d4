/*
 * Builds the keypad dialog and the opener that other screens attach to ask for it. One
 * ParentalGate component holds the two labels, for the digits asked and the digits typed, along
 * with the error sound and the sparkles. Each key carries its own digit component, and the gate
 * sits on the dialog's root object.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Services;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The keypad that stands between a child and anything outside the game.</summary>
public static class ParentalGateDialog
{
    public static SceneObject Build()
    {
        var asked = PlainLabel("", Heading with { Size = 64 }, DeepSky);
        var typed = PlainLabel("", Heading with { Size = 64 });
        var gate = new ParentalGate
        {
            digitsToEnter = asked.Require<Label>(),
            digitsEntered = typed.Require<Label>(),
            errorSound = Sound("notThatOne"),
            particleSystem = SparkleBurst(Coral),
        };

        // Ten keys in five columns make two rows, 1 to 5 and 6 to 0. They take 5 * 130 + 4 * 18 =
        // 722 of the 760 width and 2 * 130 + 22 = 282 of the 290 height.
        return Dialog(
                "ParentalGate", 860, 800,
                LocalizedLabel("GATE_TITLE", Heading, 660, 76).At(0, 290),
                LocalizedLabel("GATE_PROMPT", Body, 760, 56).At(0, 215),
                new SceneObject("Asked").At(0, 135).Sized(760, 84).Containing(asked),
                new SceneObject("Typed", gate.particleSystem).At(0, 25).Sized(280, 100)
                    .Containing(Plate(Color.White, 28), typed),
                new SceneObject("Keypad", new GridLayout { Columns = 5, CellSize = new(130), Spacing = new(18, 22) })
                    .At(0, -205).Sized(760, 290)
                    .Containing("1234567890".Select(DigitKey)),
                CloseButton(Cancel))
            .With(gate);

        // The gate is told first and the popup closed after; the popup is found through the gate,
        // which works because both sit on the dialog's object.
        void Cancel()
        {
            gate.Cancel();
            gate.Require<MyPopup>().Close();
        }
    }

    public static ParentalGateOpenURL LinkOpener() => new() { parentalGateTemplate = Build };

    /// <summary>
    /// The darker plate lies 7 units lower under the white one, so its edge makes the key look
    /// raised.
    /// </summary>
    static SceneObject DigitKey(char digit)
    {
        var key = new ParentalGateDigit { digit = digit.ToString() };
        return new SceneObject($"Key {digit}", key).Pressable(key.OnButtonPressed)
            .Containing(
                Plate(DeepIce, 32).At(0, -7),
                Plate(Color.White, 32),
                PlainLabel(key.digit, Heading with { Size = 68 }));
    }
}
