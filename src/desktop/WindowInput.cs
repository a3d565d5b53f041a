/*
 * Translates SDL's events into calls on the game's input, and the game's state back into calls on
 * SDL. DesktopGame passes events to Forward as they arrive and calls Reflect before each drawing.
 * The flags hold the last known state, so that Reflect calls SDL only on a change.
 */
namespace Tithe.Desktop;

/// <summary>Carries the mouse and the keys into the game, and the cursor's shape and the need for typing out of it.</summary>
sealed unsafe class WindowInput(GameWindow window, Input input)
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool pointing, typing, pressed;

    public void Forward(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToLogical(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Click(next.button);
                break;
            // While the button is held the pointer keeps its place, so a drag may leave the window
            // and come back.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !pressed:
                input.MovePointer(Input.Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            // A key that KeyOf does not know is ignored here; typed characters come as text input
            // instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                input.PressKey(key, next.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    public void Reflect()
    {
        if (pointing != Input.IsOverClickable)
            SDL_SetCursor((pointing = !pointing) ? hand : SDL_GetDefaultCursor());
        // Compares typing with whether anything has the focus. SDL sends text events only between
        // start and stop, so typing reaches the game only while something is focused.
        if (typing != Input.Focused is not null)
            _ = (typing = !typing) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    void Click(in SDL_MouseButtonEvent button)
    {
        // Moving first makes the press or release land where the button was, even if no motion
        // event came before it.
        input.MovePointer(window.ToLogical(button.x, button.y));
        if (pressed = button.down)
            input.PressPointer();
        else
            input.ReleasePointer();
    }

    /// <summary>
    /// Goes by the keycode, which follows the keyboard's layout. Ctrl+V, or V with the GUI key,
    /// gives Paste; V alone and Ctrl+Alt+V give null.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,

        // Alt with Ctrl is how some keyboards type an @.
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0 => Key.Paste,
        _ => null,
    };
}
