namespace Wendlow.Engine.UI;

/// <summary>Sinks in while it is pressed, and raises <see cref="Clicked"/> when released over it.</summary>
public class Button(Action? clicked = null) : Component, IPressHandler
{
    const float SinkSeconds = 0.08f;
    const float GreyedAlpha = 0.3f;

    bool sunk;

    public event Action? Clicked = clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Face?.Color = Face.Color with { A = value ? 1 : GreyedAlpha };
        }
    } = true;

    /// <summary>Goes pale while the button is not interactable.</summary>
    public Graphic? Face { get; init; }

    /// <summary>1 for a button that has a scale of its own, or one that something else animates.</summary>
    public float PressedScale { get; init; } = 0.92f;

    /// <summary>Played as the press begins, so that a touch is answered at once.</summary>
    public AudioClip? PressSound { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Takes(pointer))
            return;
        Sink(true);
        if (PressSound != null)
            EngineRun.Current.Host.Sound.Play(PressSound, AudioListener.Volume, pitch: 1, loop: false);
    }

    public void OnPointerUp(PointerEvent pointer) => Sink(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Takes(pointer))
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnDisable() => Sink(false);

    bool Takes(PointerEvent pointer) => Interactable && pointer.Button == PointerButton.Primary;

    void Sink(bool down)
    {
        if (down != sunk && PressedScale != 1)
            Tween.Scale(Transform, down ? PressedScale : 1, SinkSeconds);
        sunk = down;
    }
}
