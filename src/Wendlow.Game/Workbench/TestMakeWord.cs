using Wendlow.Game.Study;

namespace Wendlow.Game.Workbench;

/// <summary>Tries the dock out on any word that is typed in.</summary>
public sealed class TestMakeWord : Component
{
    public required DockLetterController wc;
    public required TextInput ifld;

    public void MakeWord() => wc.StartSequence(wc.MakeWordAndImpulce(ifld.Text));
}
