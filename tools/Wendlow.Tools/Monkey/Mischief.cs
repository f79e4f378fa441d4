/*
 * Draws a weighted deed through Any and hands back its name with a lazy sequence of steps, in
 * which each yielded Wait stands for one frame. The deeds are put together from small iterators:
 * Stroke presses, moves and lifts, Rest lets time pass, and Together runs two side by side.
 * Touches and keys go into the host's input queue. A sequence should be run to its end, because
 * only the last steps lift the finger, free its id and set FrameSeconds back to null.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Developer;
using Wendlow.Game.Services;
using Wendlow.Tools.Playing;
using static Wendlow.Engine.Hosting.ScriptedUser;

namespace Wendlow.Tools.Monkey;

/// <summary>What a child does to a game besides playing it. Each deed takes one step a frame.</summary>
/// <param name="windowScale">Of the window sizes it tries, which are those of common screens.</param>
sealed class Mischief(HeadlessHost host, Random random, float windowScale)
{
    /// <summary>
    /// An entry's share is its chance: 1280 by 800 stands here twice and comes up in 2 of 8 draws.
    /// </summary>
    static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 800), (1280, 800), (1024, 768), (1920, 1080), (2520, 1080), (640, 480), (800, 800), (600, 900)];

    /// <summary>
    /// Ids of the strokes now under way. Stroke claims one as it begins and gives it back after
    /// lifting.
    /// </summary>
    readonly HashSet<int> pointersDown = [];

    /// <summary>Set while the machine stalls.</summary>
    public float? FrameSeconds { get; private set; }
    public bool IsTouching => pointersDown.Count > 0;

    InputQueue Input => host.Run.Input;

    public (string Name, IEnumerable<Wait> Steps) Any(bool mayLeave)
    {
        // A weight of 0 rules a deed out, so without leave to go Escape is pressed only while a
        // dialog is up. The double Escape gets a third in whole numbers: 13, 5 or 0.
        int escapes = mayLeave ? 40 : GameView.Popup != null ? 15 : 0;
        var hiddenSwitch = Scene.Find<ProfilerOnOffClick5Times>()?.Owner;
        (int Weight, string Name, Func<IEnumerable<Wait>> Begin)[] deeds =
        [
            (300, "tap", () => Taps(Target(), count: 1)),
            (60, "stray tap", () => Taps(Anywhere(), count: 1)),
            (80, "double tap", () => Taps(Target(), count: 2)),
            (50, "drumming", () => Taps(Target(), count: random.Next(5, 9))),
            (15, "right click", () => Stroke([Target()], 0.05f, PointerButton.Secondary)),
            (20, "long press", () => Stroke([Target()], random.Between(0.5f, 4))),
            (80, "drag", () => Stroke([Target(), Target()], random.Between(0.1f, 1))),
            (40, "scribble", () => Stroke([Target(), Anywhere(), OutOfReach(), Anywhere()], random.Between(0.3f, 2))),
            (60, "flick", () => Stroke([Target(), OutOfReach()], random.Between(0.02f, 0.15f))),
            (80, "swipe", () => Swipe(Anywhere(), random.Between(-1, 1))),
            (50, "second finger", () => Together(Stroke([Target(), Target()], 0.5f), Taps(Target(), count: 3))),
            (30, "two-finger tap", () => Together(Taps(Target(), count: 1), Taps(Target(), count: 1))),
            (escapes, "Escape", () => Later(PressEscape)),
            (escapes / 3, "double Escape", () => Later(PressEscape).Concat(Later(PressEscape))),
            (15, "typing", () => Later(() => Input.Type($"{random.Next(10)}"))),
            (20, "resize", () => Later(Resize)),
            (15, "pause", () => Later(() => host.Pause(random.Between(0.1f, 600)))),
            (25, "long frames", Stall),
            (40, "waiting", () => Rest(random.Between(0.2f, 6))),
            (1, "screenshot", () => Later(() => host.TakeScreenshot().Dispose())),
            (hiddenSwitch == null ? 0 : 150, "secret knock", () => Taps(ScreenPoint(hiddenSwitch!), count: 5)),
            (Scene.Find<ParentalGate>() == null ? 0 : 400, "asking a parent", SolveGate),
        ];
        int lot = random.Next(deeds.Sum(deed => deed.Weight));
        // Subtracts the weights in order until the lot falls below zero: a lot of 320 leaves 20
        // after "tap" and -40 after "stray tap", which wins. A weight of 0 can never take it below
        // zero, which is why "secret knock" may rely on hiddenSwitch.
        var (_, name, begin) = deeds.First(deed => (lot -= deed.Weight) < 0);
        // Only the winner's Begin runs, so the other deeds use up no random numbers.
        return (name, begin());

        Vector2 Target() => AnyTarget(mayLeave);
    }

    static IEnumerable<Wait> Rest(float seconds)
    {
        for (float rested = 0; rested < seconds; rested += Time.UnscaledDelta)
            yield return Wait.Frame;
    }

    static IEnumerable<Wait> Together(IEnumerable<Wait> one, IEnumerable<Wait> other)
    {
        using IEnumerator<Wait> first = one.GetEnumerator(), second = other.GetEnumerator();
        // The single | moves both on in every frame; || would hold the second back until the first
        // had ended.
        while (first.MoveNext() | second.MoveNext())
            yield return Wait.Frame;
    }

    /// <summary>Something that answers a touch. The ways out are the buttons that also answer Escape.</summary>
    Vector2 AnyTarget(bool mayLeave)
    {
        // The pattern's "or" binds before &&, so handlers of either kind must be running.
        var targets = Scene.Objects()
            .Where(o => o.Components.Any(c => c is IPressHandler or IDragHandler && c.IsRunning))
            .Where(o => (mayLeave || o.Get<BackKeyEvent>() == null) && GameView.CanTouch(o))
            .ToList();
        return targets.Count > 0 ? ScreenPoint(random.Pick(targets)) : Anywhere();
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>A held mouse goes on reporting from outside the window.</summary>
    Vector2 OutOfReach() => 2 * Anywhere() - Screen.Size / 2;

    /// <summary>
    /// A negative time skips Stroke's loop, so about one tap in five presses and lifts within a
    /// single frame.
    /// </summary>
    IEnumerable<Wait> Taps(Vector2 point, int count) => Enumerable.Range(0, count)
        .SelectMany(_ => Stroke([point], random.Between(-0.02f, 0.08f)).Concat(Rest(random.Between(0, 0.15f))));

    IEnumerable<Wait> Swipe(Vector2 from, float screens) =>
        Stroke([from, from + new Vector2(screens * Screen.Width, 0)], random.Between(0.05f, 0.7f));

    /// <summary>Presses, moves along the path and lets go. Without any time, all that falls into one frame.</summary>
    IEnumerable<Wait> Stroke(Vector2[] path, float seconds, PointerButton button = PointerButton.Primary)
    {
        // Finger 0 is the one that plays properly.
        int id = InputQueue.Mouse;
        // Add both tests and claims an id, which gives strokes that run together a finger each.
        while (id == 0 || !pointersDown.Add(id))
            id++;

        // The window may have shrunk since the spot was chosen.
        path[0] = Vector2.Min(path[0], Screen.Size - Vector2.One);
        Input.PointerDown(id, path[0], button);
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            // With three points, three quarters of the time gives 1.5, halfway from the second
            // point to the third. As elapsed stays below seconds, the rounded-up index does not
            // pass the last point.
            float along = elapsed / seconds * (path.Length - 1);
            Input.PointerMove(id, Vector2.Lerp(path[(int)along], path[(int)MathF.Ceiling(along)], along % 1));
            yield return Wait.Frame;
        }
        // The loop stops short of the path's end, so the lift itself brings the pointer to the
        // last point.
        Input.PointerUp(id, path[^1], button);
        pointersDown.Remove(id);
    }

    /// <summary>
    /// The act happens when the steps are run and up to 0.4 seconds have passed, not when the deed
    /// is drawn.
    /// </summary>
    IEnumerable<Wait> Later(Action act)
    {
        foreach (var wait in Rest(random.Between(0, 0.4f)))
            yield return wait;
        act();
    }

    IEnumerable<Wait> Stall()
    {
        // Next leaves out its upper bound, so a stall lasts 1 to 14 frames, each with a length of
        // its own.
        for (int frames = random.Next(1, 15); frames > 0; frames--)
        {
            // Set before the yield, so that the frame about to run can take this length.
            FrameSeconds = random.Pick([0, 0.001f, 0.05f, 0.1f, 0.5f, 5]);
            yield return Wait.Frame;
        }
        FrameSeconds = null;
    }

    IEnumerable<Wait> SolveGate()
    {
        var gate = Scene.FindAll<ParentalGate>().Last();

        // After a wrong digit of the child's this fails, which clears the gate for another try.
        string answer = gate.GetDigitsString();
        // Skips as many digits as the gate already shows: with one entered, typing goes on from
        // the second.
        foreach (char digit in answer.Skip(gate.digitsEntered.Text.Length))
        {
            Input.Type($"{digit}");
            yield return Wait.Frame;
        }
        foreach (var wait in Rest(random.Between(0, 1.2f)))
            yield return wait;
    }

    void PressEscape()
    {
        Input.KeyDown(Key.Escape);
        Input.KeyUp(Key.Escape);
    }

    void Resize()
    {
        var (width, height) = random.Pick(WindowSizes);
        // The casts cut off fractions; a scale of 0.5 makes 1280 by 800 into 640 by 400.
        host.Run.Resize((int)(width * windowScale), (int)(height * windowScale));
    }
}
