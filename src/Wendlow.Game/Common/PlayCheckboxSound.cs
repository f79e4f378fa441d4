/*
 * Plays through MyUtils.PlayClip, so quick switching lets sounds overlap. Both clips are looked up
 * again at each change, in the folder that MyLang gives at that moment.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Common;

/// <summary>Plays one sound when the toggle beside it is switched on, and another when it is switched off.</summary>
public sealed class PlayCheckboxSound : Component
{
    public string audioCheckedRes = "";
    public string audioUncheckedRes = "";
    public AudioClip? audioChecked;
    public AudioClip? audioUnchecked;

    Toggle? checkbox;

    public void OnValueChanged(bool isChecked)
    {
        LoadSounds();
        MyUtils.PlayClip(isChecked ? audioChecked : audioUnchecked);
    }

    public void LoadSounds()
    {
        string folder = MyLang.LearningFolder("Sounds");
        // An empty name keeps the clip already in the field. A name that loads nothing leaves null
        // there, and PlayClip then plays nothing.
        if (audioCheckedRes != "")
            audioChecked = Resources.Load<AudioClip>(folder + audioCheckedRes);
        if (audioUncheckedRes != "")
            audioUnchecked = Resources.Load<AudioClip>(folder + audioUncheckedRes);
    }

    protected override void OnStart()
    {
        checkbox = Require<Toggle>();
        checkbox.ValueChanged += OnValueChanged;
    }

    protected override void OnDestroy() => checkbox?.ValueChanged -= OnValueChanged;
}
