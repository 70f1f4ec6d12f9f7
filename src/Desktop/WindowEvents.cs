/*
 * Empties SDL's event queue at each call of Pump and turns the events it knows into calls on the
 * input feed; others are dropped. Mouse and touch positions arrive in different units with y
 * running down, and both leave here scaled and with y running up. The only state kept between
 * calls is whether the window is without focus.
 */
using SDL;
using static SDL.SDL3;

namespace Quillorant.Desktop;

/// <summary>Passes the window's events on to the game's input.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window, InputFeed feed)
{
    /// <summary>
    /// Starts false, so the window counts as focused until a loss is reported.
    /// </summary>
    private bool isAway;

    /// <summary>Takes all waiting events; false once the window is to close.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Returns at once, leaving later events unread, since the caller's loop ends on false.
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Take(next);
        }

        return true;
    }

    /// <summary>
    /// Goes by the key's place, not its label: the key marked Q on a French keyboard gives Key.A.
    /// Letters are mapped by distance, C being Key.A + 2, so Key must list A to Z in order without
    /// gaps. Null marks a key the game does not use.
    /// </summary>
    private static Key? ToKey(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
        _ => null,
    };

    /// <summary>
    /// Touches come as shares of the window from its top left: (0.25, 0.25) lands a quarter across
    /// and three quarters up.
    /// </summary>
    private static Vector2 FromTouch(SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * Display.Size;

    private void Take(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                feed.MouseMove(FromMouse(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                feed.MouseButton(FromMouse(next.button.x, next.button.y), next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                feed.MouseWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                feed.TouchDown((long)next.tfinger.fingerID, FromTouch(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                feed.TouchMove((long)next.tfinger.fingerID, FromTouch(next.tfinger));
                break;
            // A cancelled touch ends like a lifted one, or the feed would not hear that the finger
            // is gone.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                feed.TouchUp((long)next.tfinger.fingerID, FromTouch(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(next.key.scancode) is { } key:
                // Repeats are kept from SetKey, so a held key is reported down once.
                if (!next.key.repeat)
                    feed.SetKey(key, next.key.down);
                // Text input events do not carry Backspace, so it is typed here, repeats included,
                // and holding it goes on deleting.
                if (key == Key.Backspace && next.key.down)
                    feed.Type("\b");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Type(next.text.GetText() ?? "");
                break;
            // The guards let only real changes through: a second loss in a row matches no case, so
            // the toggle below cannot get out of step.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when !isAway:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when isAway:
                isAway = !isAway;
                feed.SetFocus(!isAway);
                break;
        }
    }

    private Vector2 FromMouse(float x, float y)
    {
        // Mouse positions are in window units, which a dense screen draws with several pixels
        // each. At density 2 and a height of 1440, (100, 50) becomes (200, 1340).
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Display.Height - y * density);
    }
}
