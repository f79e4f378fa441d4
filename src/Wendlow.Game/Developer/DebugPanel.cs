namespace Wendlow.Game.Developer;

/// <summary>Shows the name of the operating system.</summary>
public sealed class DebugPanel : Component
{
    public Label? panelText;

    protected override void OnStart() => panelText?.Text = Device.Info.OperatingSystem;
}
