namespace Wendlow.Engine.Hosting;

/// <summary>Tells when a hardware mute switch moves. A desktop has none, so its host never reports.</summary>
public sealed class MuteSwitchDetector : Component
{
    public event Action<bool>? Changed;

    public void Report(bool isMuted) => Changed?.Invoke(isMuted);
}
