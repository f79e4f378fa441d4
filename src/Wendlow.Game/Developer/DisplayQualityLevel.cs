namespace Wendlow.Game.Developer;

/// <summary>Shows the graphics quality level.</summary>
public sealed class DisplayQualityLevel : Component
{
    public Label? text;

    protected override void OnUpdate() => text?.Text = $"Q:{Device.Info.GraphicsQuality}";
}
