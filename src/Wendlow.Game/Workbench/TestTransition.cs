using Wendlow.Game.Navigation;

namespace Wendlow.Game.Workbench;

/// <summary>Says in the label beside it whether this device can show the cube effect.</summary>
public sealed class TestTransition : Component
{
    public void Test() => Require<Label>().Text = $"{MyMultiTransition.CheckTransition(TransitionType.Cube)}";
}
