namespace Wendlow.Game.Workbench;

/// <summary>A website button that leads nowhere: the real links go through the parental gate.</summary>
public sealed class OpenURL : Component
{
    public void OpenMyWebsite() { }
}
