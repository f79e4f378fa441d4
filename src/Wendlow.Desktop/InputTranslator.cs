using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>Turns the window's mouse, touch and key events into the engine's input.</summary>
sealed class InputTranslator(InputQueue input)
{
    /// <summary>
    /// Under X11, a click that is over before the window manager has passed it on arrives twice. No hand presses
    /// again this soon.
    /// </summary>
    const ulong EchoNanoseconds = 30_000_000;

    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    ulong releasedAt;

    /// <summary>Makes every press arrive, and only once. To be called before the window opens.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
    }

    /// <param name="windowSize">In the mouse's units, which on a dense display are larger than pixels.</param>
    public void Translate(in SDL_Event e, Vector2 windowSize)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(InputQueue.Mouse, ScreenPoint(new Vector2(e.motion.x, e.motion.y) / windowSize));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnMouseButton(e.button, ScreenPoint(new Vector2(e.button.x, e.button.y) / windowSize));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP:
                OnFinger(e.tfinger, ScreenPoint(new Vector2(e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EVENT_KEY_DOWN when !e.key.repeat || KeyOf(e.key.key) == Key.Backspace:
                input.KeyDown(KeyOf(e.key.key));
                break;
            case SDL_EVENT_KEY_UP:
                input.KeyUp(KeyOf(e.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_FINGER_CANCELED:
                fingers.Clear();
                input.CancelAll();
                break;
        }
    }

    /// <summary>A pressed mouse is followed beyond the window, but what it drags must stay within reach.</summary>
    static Vector2 ScreenPoint(Vector2 shareFromTopLeft) =>
        Vector2.Clamp(shareFromTopLeft with { Y = 1 - shareFromTopLeft.Y }, Vector2.Zero, Vector2.One) * Screen.Size;

    static Key KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        _ => Key.Other,
    };

    void OnMouseButton(SDL_MouseButtonEvent e, Vector2 point)
    {
        if (e.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        var button = e.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        if (!e.down)
        {
            input.PointerUp(InputQueue.Mouse, point, button);
            releasedAt = e.timestamp;
        }
        else if (e.clicks < 2 || e.timestamp - releasedAt > EchoNanoseconds)
        {
            input.PointerDown(InputQueue.Mouse, point, button);
        }
    }

    void OnFinger(SDL_TouchFingerEvent e, Vector2 point)
    {
        var finger = (e.touchID, e.fingerID);
        if (e.type == SDL_EVENT_FINGER_DOWN && fingers.TryAdd(finger, LowestFreeId()))
            input.PointerDown(fingers[finger], point);
        else if (e.type == SDL_EVENT_FINGER_UP && fingers.Remove(finger, out int lifted))
            input.PointerUp(lifted, point);
        else if (fingers.TryGetValue(finger, out int moved))
            input.PointerMove(moved, point);
    }

    int LowestFreeId() => Enumerable.Range(0, fingers.Count + 1).First(id => !fingers.ContainsValue(id));
}
