/*
 * Plays a meow and a pressed animation on pointer down, and raises the click pressEventDelay
 * seconds later. The two timers are independent: the click can come while the meow still sounds,
 * and the pressed flag is cleared after the length of the clip.
 */
namespace Wendlow.Game.Common;

/// <summary>The cat that meows when touched, each time differently from the last.</summary>
public sealed class CatMeow : Component, IPressHandler
{
    public const string PressedBool = "Pressed", MeowTrigger = "Meow";

    public delegate void ButtonClickedEvent();

    public float pressEventDelay = 0.1f;
    public List<AudioClip> meowSounds = [];

    /// <summary>
    /// Passed by reference, so that PlayAnotherSound can remember its choice between touches; -1 is
    /// no index.
    /// </summary>
    int _lastMeowIdx = -1;

    public ButtonClickedEvent? onClick { get; set; }

    Animator m_animator => Require<Animator>();

    public void OnPointerDown(PointerEvent pointer)
    {
        m_animator.SetBool(PressedBool, true);
        m_animator.SetTrigger(MeowTrigger);
        Press();
        if (PlayMeowSound()?.Clip is { } meow)
            CallAfter(meow.Length, Unpress);
    }

    public void Press()
    {
        if (IsRunning)
            CallAfter(pressEventDelay, InvokeOnClickAction);
    }

    public void InvokeOnClickAction() => onClick?.Invoke();

    public AudioSource? PlayMeowSound() => MyUtils.PlayAnotherSound(meowSounds, ref _lastMeowIdx);

    public void Unpress() => m_animator.SetBool(PressedBool, false);

    protected override void OnStart() => meowSounds = Resources.LoadAll<AudioClip>("Meow");
}
