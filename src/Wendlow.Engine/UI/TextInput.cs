namespace Wendlow.Engine.UI;

/// <summary>One line of typed text. It has the keyboard from a press on it until a press elsewhere.</summary>
public sealed class TextInput(Label label) : Component, IPressHandler
{
    public string Text { get; set; } = "";
    public bool HasFocus => EngineRun.Current.Pointers.Focus == Owner;

    protected internal override void OnUpdate()
    {
        if (HasFocus)
        {
            if (Input.WentDown(Key.Backspace) && Text != "")
                Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
            Text += Input.TypedText;
        }
        label.Text = HasFocus ? Text + "|" : Text;
    }
}
