/*
 * Turns SDL events into calls on Input, with positions in screen pixels. Configure sets SDL's
 * hints before the window opens; the window's loop then gives Post the events that it does not
 * handle itself. No state is kept here.
 */
using SDL;
using static SDL.SDL3;

namespace Loopline.Desktop;

/// <summary>Hands SDL's mouse, touch and key events to the engine.</summary>
internal static class InputEvents
{
    /// <summary>A finger is never doubled as the mouse, nor the mouse as a finger, and the click that brings focus counts.</summary>
    public static void Configure()
    {
        // Otherwise SDL would add a left click to a tap, and the engine would get two presses for
        // one touch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        X11Input.PreferPlainEvents();
    }

    /// <param name="input">Any event; those that are no input are ignored.</param>
    /// <param name="density">Pixels per unit of the mouse's coordinates.</param>
    public static void Post(in SDL_Event input, float density)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The mouse comes in window units: at density 2, a click at (100, 50) is posted as
                // (200, 100).
                Input.PostPress(new Vector2(input.button.x, input.button.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostRelease(new Vector2(input.button.x, input.button.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostMove(new Vector2(input.motion.x, input.motion.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when Input.TouchCount == 0:
                // A point outside the screen, so that the pointer does not rest where it was last
                // seen.
                Input.PostMove(-Vector2.One);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.PostPress(PlaceOf(input.tfinger), (long)input.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.PostMove(PlaceOf(input.tfinger), (long)input.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // A cancelled touch ends like a lifted one, as no other release will follow for
                // that finger.
                Input.PostRelease(PlaceOf(input.tfinger), (long)input.tfinger.fingerID);
                break;
            // A key that KeyOf maps to null fails the pattern, so its event is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(input.key.key) is { } key:
                Input.PostKey(key, input.key.down);
                break;
        }
    }

    /// <summary>
    /// Finger coordinates are shares of the window, so density plays no part: (0.5, 0.25) on a
    /// screen of 1080 by 1920 is (540, 480).
    /// </summary>
    private static Vector2 PlaceOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * Screen.Size;

    /// <summary>
    /// Letters map by their distance from A, so C becomes Key.A + 2; Key must keep its letters
    /// together in alphabetical order.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };
}
