namespace Wendlow.Game.Common;

/// <summary>Two things for an animation's events to do.</summary>
public sealed class MyAnimationHelper : Component
{
    public AudioClip? audioclip;

    public void Deactivate() => Owner.Active = false;

    public void PlayAudioClip() => MyUtils.PlayClip(audioclip);
}
