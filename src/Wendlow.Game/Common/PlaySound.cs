namespace Wendlow.Game.Common;

/// <summary>Plays a clip each time its object is shown.</summary>
public sealed class PlaySound : Component
{
    public AudioClip? audioclip;
    public float delay;

    public void PlayAudioClip() => MyUtils.PlayClip(audioclip);

    protected override void OnEnable() => CallAfter(delay, PlayAudioClip);
}
