/*
 * Play picks a clip and a direction; each late update then moves the share, poses the object and
 * drops the clip once its far end is posed.
 */
namespace Wendlow.Engine.Timing;

/// <summary>Plays named clips on its object forwards or backwards, without an animator's states.</summary>
public sealed class ClipPlayer : Component
{
    AnimationClip? playing;
    float share;
    float speed;

    public Dictionary<string, AnimationClip> Clips { get; } = [];
    public string DefaultClip { get; init; } = "";

    /// <summary>
    /// An unknown name gives no clip, which stops the one playing.
    /// </summary>
    public void Play(string name, bool forward) =>
        (playing, share, speed) = (Clips.GetValueOrDefault(name), forward ? 0 : 1, forward ? 1 : -1);

    protected internal override void OnLateUpdate()
    {
        if (playing == null)
            return;
        share = Math.Clamp(share + speed * Time.Delta / Math.Max(playing.Seconds, 1e-4f), 0, 1);
        playing.Pose(Owner, share);
        // Exact comparison works because the clamp returns the bound itself.
        if (share == (speed > 0 ? 1 : 0))
            playing = null;
    }
}
