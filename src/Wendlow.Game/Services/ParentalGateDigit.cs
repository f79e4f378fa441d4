namespace Wendlow.Game.Services;

/// <summary>One key of the gate's keypad. The same digit on a keyboard presses it too.</summary>
public sealed class ParentalGateDigit : Component
{
    public required string digit;
    public Label? numberText;
    public ParentalGate? parentalGate;

    public void OnButtonPressed() => parentalGate?.OnDigitEntered(digit);

    protected override void OnWake()
    {
        numberText ??= Owner.GetInChildren<Label>();
        parentalGate ??= Owner.GetInParents<ParentalGate>();
    }

    protected override void OnUpdate()
    {
        numberText?.Text = digit;
        if (Input.TypedText != digit)
            return;
        Log.Info($"KeyPress: {digit}");
        OnButtonPressed();
    }
}
