/*
 * Feeds handmade SDL events to an InputTranslator and checks what reaches the game. The translator
 * writes to the input of a TestRun, whose scene holds one Witness stretched over the whole screen,
 * so presses anywhere on it are noted. Send translates a batch of events and then lets one frame
 * pass, in which the game handles them; only after that can the results be read.
 */
using SDL;
using Wendlow.Desktop;
using static SDL.SDL_EventType;

namespace Wendlow.Window.Tests;

/// <summary>What a virtual display cannot bring about: fingers, a dense display, a window manager's echo.</summary>
public sealed class InputTranslatorTests : IDisposable
{
    /// <summary>Half of the screen's 1280 by 800 pixels.</summary>
    static readonly Vector2 WindowSize = new(640, 400);

    readonly TestRun run = new();
    readonly Witness witness = new();
    readonly InputTranslator translator;

    public InputTranslatorTests()
    {
        run.Show(new SceneObject("Everywhere", new HitArea(), witness).Stretched());
        translator = new InputTranslator(run.Host.Run.Input);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_mouse_arrives_in_pixels_from_the_bottom_and_stays_on_screen()
    {
        // The window is half the screen's size and counts y from the top: (160, 100) doubles to
        // (320, 200), and 800 - 200 gives 600. The release would land on (1400, 900) and is held
        // to the screen's corner.
        Send(Mouse(down: true, 160, 100), Mouse(down: false, 700, -50));

        Assert.Equal(["down -1 <320, 600>", "up -1 <1280, 800>"], witness.Seen);
    }

    /// <summary>
    /// A second click 1 millisecond after the first is an echo and is dropped, while one after 80
    /// counts. Each press leaves two entries, down and up.
    /// </summary>
    [Theory, InlineData(1, 1), InlineData(80, 2)]
    public void A_double_click_counts_twice_and_an_echo_once(int milliseconds, int presses)
    {
        Send(Mouse(down: true, 9, 9), Mouse(down: false, 9, 9));
        Send(Mouse(down: true, 9, 9, clicks: 2, milliseconds), Mouse(down: false, 9, 9, clicks: 2, milliseconds));

        Assert.Equal(2 * presses, witness.Seen.Count);
    }

    [Fact]
    public void A_finger_gets_the_lowest_free_id_and_is_let_go_when_the_focus_goes()
    {
        Send(Finger(SDL_EVENT_FINGER_DOWN, 71), Finger(SDL_EVENT_FINGER_DOWN, 72), Finger(SDL_EVENT_FINGER_UP, 71));
        Send(Finger(SDL_EVENT_FINGER_DOWN, 73), Finger(SDL_EVENT_FINGER_UP, 72));
        Send(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST }, Finger(SDL_EVENT_FINGER_DOWN, 74));

        // Finger 71 gets 0 and 72 gets 1. Once 71 is lifted, 73 takes the free 0. The lost focus
        // lets go of 73, the only finger left, so 74 gets 0 again.
        string[] expected = ["down 0", "down 1", "up 0", "down 0", "up 1", "up 0", "down 0"];
        Assert.Equal(expected.Select(what => $"{what} <640, 200>"), witness.Seen);
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape, false)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, Key.Backspace, true)]
    public void A_held_key_repeats_only_to_erase(SDL_Keycode code, Key key, bool repeats)
    {
        // No first press is sent, so a key that went down can only come from the repeat.
        Send(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = code, repeat = true } });

        Assert.Equal(repeats, Input.WentDown(key));
    }

    /// <summary>
    /// SDL's timestamps are in nanoseconds, hence the factor of a million.
    /// </summary>
    static SDL_Event Mouse(bool down, float x, float y, byte clicks = 1, int milliseconds = 0) => new()
    {
        button = new()
        {
            type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
            timestamp = (ulong)milliseconds * 1_000_000,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            clicks = clicks,
            x = x,
            y = y,
        },
    };

    /// <summary>
    /// SDL gives a finger's place as fractions of the window from the top left, so this one is at
    /// 640 across and 800 - 600 = 200 up on the screen.
    /// </summary>
    static SDL_Event Finger(SDL_EventType type, int id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.5f, y = 0.75f } };

    void Send(params SDL_Event[] events)
    {
        foreach (var next in events)
            translator.Translate(next, WindowSize);
        run.User.WaitFrames(1);
    }

    sealed class Witness : Component, IPressHandler
    {
        public List<string> Seen { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Seen.Add($"down {pointer.Id} {pointer.Position}");

        public void OnPointerUp(PointerEvent pointer) => Seen.Add($"up {pointer.Id} {pointer.Position}");
    }
}
