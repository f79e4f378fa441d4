namespace Wendlow.Game.Common;

/// <summary>Raises the scene's drag threshold on a dense screen, so that an unsteady tap stays a tap.</summary>
public sealed class SetUIDragThreshold : Component
{
    const float ReferenceDpi = 160;

    protected override void OnStart()
    {
        Input.DragThreshold = Math.Max(Input.DragThreshold, (int)(Input.DragThreshold * Screen.Dpi / ReferenceDpi));
        Log.Info($"* DPI: {Screen.Dpi}, Set Drag Threshold: {Input.DragThreshold}");
    }
}
