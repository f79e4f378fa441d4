namespace Wendlow.Engine.Timing;

/// <summary>
/// Eases one property of an object to a value, starting from wherever it is. A new tween of a property replaces the
/// one before, and a tween dies with its object. One that goes back and forth for ever is decoration, and keeps the
/// <see cref="Ambient"/> clock.
/// </summary>
public sealed class Tween
{
    readonly SceneObject target;
    readonly (object Holder, string Name) property;
    readonly float seconds;
    readonly Action<float> apply;
    Action? onComplete;
    double elapsed;

    /// <summary>
    /// The ambient time from which an endless tween's <see cref="elapsed"/> counts. Kept as a moment, since a sum of
    /// steps would lose them once it has grown over days.
    /// </summary>
    double ambientOrigin;
    int legs = 1;
    bool killed;
    bool paused;

    Tween(SceneObject target, (object, string) property, float seconds, Action<float> apply)
    {
        (this.target, this.property, this.seconds, this.apply) = (target, property, Math.Max(seconds, 1e-4f), apply);
        var tweens = EngineRun.Current.Scheduler.Tweens;
        tweens.FindAll(tween => tween.property == property).ForEach(earlier => earlier.Kill());
        tweens.Add(this);
    }

    public bool IsAlive => !killed && target.IsAlive;

    public static Tween Scale(Transform transform, float to, float seconds)
    {
        var from = transform.Scale;
        return new(transform.Owner, (transform, nameof(Scale)), seconds,
            t => transform.Scale = Vector2.Lerp(from, new(to), t));
    }

    /// <summary>Moves the anchored position.</summary>
    public static Tween Move(Transform transform, Vector2 to, float seconds)
    {
        var from = transform.AnchoredPosition;
        return new(transform.Owner, (transform, nameof(Move)), seconds,
            t => transform.AnchoredPosition = Vector2.Lerp(from, to, t));
    }

    public static Tween Tint(Graphic graphic, Color to, float seconds)
    {
        var from = graphic.Color;
        return new(graphic.Owner, (graphic, nameof(Tint)), seconds, t => graphic.Color = Color.Lerp(from, to, t));
    }

    public static Tween Fade(Graphic graphic, float to, float seconds) =>
        Tint(graphic, graphic.Color with { A = to }, seconds);

    public static Tween Fade(CanvasGroup group, float to, float seconds)
    {
        float from = group.Alpha;
        return new(group.Owner, (group, nameof(Fade)), seconds, t => group.Alpha = float.Lerp(from, to, t));
    }

    /// <summary>Goes there and back in turn, so many legs in all; without a number, for ever.</summary>
    public Tween BackAndForth(int count = int.MaxValue)
    {
        legs = count;
        ambientOrigin = Ambient.Time - elapsed;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Goes back to the start and waits there for <see cref="Restart"/>, unless it has ended.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        (elapsed, paused, ambientOrigin) = (0, true, Ambient.Time);
        apply(0);
    }

    public void Restart()
    {
        Rewind();
        paused = false;
    }

    bool IsEndless => legs == int.MaxValue;

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (!IsAlive)
            return;
        Kill();
        apply(legs % 2);
        onComplete?.Invoke();
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => killed = true;

    internal void Advance()
    {
        if (!IsAlive || paused || IsEndless && !Ambient.HasStepped)
            return;
        elapsed = IsEndless ? Ambient.Time - ambientOrigin : elapsed + Time.Delta;
        double leg = elapsed / seconds;
        if (leg >= legs)
            Complete();
        else
            apply(Ease.OutQuad(1 - Math.Abs((float)(leg % 2) - 1)));
    }
}
