namespace Wendlow.Game.Common;

/// <summary>Stops game time while a toggle is on.</summary>
public sealed class Pause : Component
{
    public void Checked(bool isChecked)
    {
        Log.Info($"Pause:{isChecked}");
        Time.Scale = isChecked ? 0 : 1;
    }
}
