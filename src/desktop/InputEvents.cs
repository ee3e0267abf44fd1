/*
 * Reads one SDL event at a time and passes it on to the engine's Input, with all state left to
 * others. Report picks the case by event type; mouse positions go through the window's own
 * conversion, while touches go through ReportFinger, and both end up in pixels with y counted
 * upwards from the bottom. Events that match no case are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>Turns the mouse, the touch screen and the keyboard into the engine's fingers and keys.</summary>
static class InputEvents
{
    /// <summary>
    /// Finger number kept for the mouse; ReportFinger starts at one above it, so that a touch and
    /// the mouse never share a number.
    /// </summary>
    const int MouseFinger = 0;

    public static void Report(in SDL_Event happened, Window window)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.button == SDL_BUTTON_LEFT:
                var phase = happened.button.down ? TouchPhase.Began : TouchPhase.Ended;
                Input.ReportTouch(MouseFinger, phase, window.ToScreenPoint(happened.button.x, happened.button.y));
                break;
            // Motion counts only while the left button is held, so a hovering mouse moves no
            // finger.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happened.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK):
                Input.ReportTouch(MouseFinger, TouchPhase.Moved, window.ToScreenPoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                ReportFinger(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                ReportFinger(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                ReportFinger(happened.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReportFinger(happened.tfinger, TouchPhase.Cancelled);
                break;
            // Repeats are dropped, so a held key is reported down once. A scancode that KeyAt maps
            // to Key.None fails the guard and goes unreported.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !happened.key.repeat && KeyAt(happened.key.scancode) is var key and not Key.None:
                Input.ReportKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.ReportText(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL gives touch positions as fractions of the window with y downwards, so y = 0.25 on a
    /// screen 800 high becomes 600. The cast keeps the low 16 bits of the id: ids 0 and 65536 both
    /// become finger 1.
    /// </summary>
    static void ReportFinger(in SDL_TouchFingerEvent touch, TouchPhase phase) => Input.ReportTouch(
        MouseFinger + 1 + (ushort)touch.fingerID, phase, new Vector2(touch.x, 1 - touch.y) * Screen.Size);

    // By place on the keyboard, so that the keys work in any layout and script.
    static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_E => Key.E,
        SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        _ => Key.None,
    };
}
