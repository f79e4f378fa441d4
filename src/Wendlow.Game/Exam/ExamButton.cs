/*
 * Animates a button through tweens: enabling it fades the image in from transparent and restarts
 * the pulse, and a tap starts a fade whose completion deactivates the object before raising
 * OnClick.
 */
namespace Wendlow.Game.Exam;

/// <summary>The pulsing button that leads to the exam. A tap fades it out, and then it clicks.</summary>
public sealed class ExamButton : Component, IPressHandler
{
    const float PulseScale = 1.05f, PulseSeconds = 0.3f;
    const float FadeInSeconds = 0.8f, FadeOutSeconds = 0.3f;

    public delegate void OnClickEvent();

    Tween? pulse;
    Tween? fadeOut;

    public event OnClickEvent? OnClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Taps during the fade are dropped, so one fade raises OnClick once.
        if (fadeOut is { IsAlive: true })
            return;
        fadeOut = Tween.Fade(Require<Image>(), 0, FadeOutSeconds).OnComplete(() =>
        {
            Owner.Active = false;
            OnClick?.Invoke();
        });
    }

    protected override void OnStart() => pulse = Tween.Scale(Transform, PulseScale, PulseSeconds).BackAndForth();

    protected override void OnEnable()
    {
        var image = Require<Image>();
        image.Color = Color.White with { A = 0 };
        Tween.Fade(image, 1, FadeInSeconds);
        // Null until OnStart has made the tween, hence the conditional call.
        pulse?.Restart();
    }

    protected override void OnDisable() => pulse?.Rewind();
}
