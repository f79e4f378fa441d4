using Wendlow.Game.Common;
using Wendlow.Game.Services;

namespace Wendlow.Game.Navigation;

/// <summary>Ends an exam with a fanfare and a tune, then leaves, unless a parent is busy in a dialog.</summary>
public sealed class RabbitPlaySoundAndExit : Component
{
    const float CheckSeconds = 0.3f;

    public AudioClip? audioclip;
    public AudioClip? music;
    public AppScenes scene = AppScenes.Scene_Main;

    /// <summary>The exit begins half this many seconds before the music ends.</summary>
    public float duration = 1;

    /// <summary>The like-this-app question is no reason to stay.</summary>
    static bool IsPopupOpen => Scene.FindAll<MyPopup>().Any(popup => popup.Get<DoYouLikeQuestion>() == null);

    public void PlayAudioClip() => CallAfter(MyUtils.PlayClip(audioclip), PlayMusicAndExit);

    public void ExitLevel() => AppSceneLoader.LoadSceneTransition(scene);

    void PlayMusicAndExit() => CallAfter(MyUtils.PlayClip(music) - duration / 2, ExitLevelDelay);

    void ExitLevelDelay() => StartSequence(WaitForPopupsAndExit());

    IEnumerable<Wait> WaitForPopupsAndExit()
    {
        if (IsPopupOpen)
        {
            Log.Info("Popup Open, waiting for close...");
            MyUtils.PlayClip(music, loop: true);
            while (IsPopupOpen)
                yield return Wait.Seconds(CheckSeconds);
            Log.Info("Popup Closed, exiting..");
        }
        ExitLevel();
    }
}
