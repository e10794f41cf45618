/*
 * Translates SDL events into the platform's pointer and keyboard events and posts them at once.
 * Handle takes one event at a time and drops those that match no case. Mouse positions go through
 * ToScreen and key presses through ToEditKey. The count of fingers carries over between events, so
 * finger events must all reach the same instance.
 */
using SDL;
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>Hands the window's input events to the run. SDL reports the first finger as the mouse.</summary>
internal sealed class WindowInput(GameWindow window)
{
    private int fingers;

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Post(new PointerEvent.Moved(ToScreen(input.motion.x, input.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.button == SDL_BUTTON_LEFT:
                Pointer.Post(new PointerEvent.Pressed(ToScreen(input.button.x, input.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                Pointer.Post(new PointerEvent.Released());
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Post(new PointerEvent.Scrolled(input.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Pointer.Post(new PointerEvent.TouchesChanged(++fingers));
                break;
            // The guard keeps the count from going below zero when a finger lifts whose press was
            // not counted here.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when fingers > 0:
                Pointer.Post(new PointerEvent.TouchesChanged(--fingers));
                break;
            // Characters come in this way and not as key presses, which is why ToEditKey can give
            // null for plain letters.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Post(new KeyEvent.Typed(input.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToEditKey(input.key) is { } key:
                Keyboard.Post(new KeyEvent.Pressed(key));
                break;
        }
    }

    /// <summary>
    /// The modifier matters for the letters alone: C with Control gives Copy and C by itself gives
    /// null, while Backspace is Backspace either way.
    /// </summary>
    private static EditKey? ToEditKey(in SDL_KeyboardEvent press) => (press.key, IsShortcut(press.mod)) switch
    {
        (SDL_Keycode.SDLK_BACKSPACE, _) => EditKey.Backspace,
        (SDL_Keycode.SDLK_DELETE, _) => EditKey.Delete,
        (SDL_Keycode.SDLK_LEFT, _) => EditKey.Left,
        (SDL_Keycode.SDLK_RIGHT, _) => EditKey.Right,
        (SDL_Keycode.SDLK_HOME, _) => EditKey.Home,
        (SDL_Keycode.SDLK_END, _) => EditKey.End,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => EditKey.Enter,
        (SDL_Keycode.SDLK_A, true) => EditKey.SelectAll,
        (SDL_Keycode.SDLK_C, true) => EditKey.Copy,
        (SDL_Keycode.SDLK_X, true) => EditKey.Cut,
        (SDL_Keycode.SDLK_V, true) => EditKey.Paste,
        _ => null,
    };

    /// <summary>
    /// One shared bit is enough, so the left or right key of either kind counts.
    /// </summary>
    private static bool IsShortcut(SDL_Keymod held) => (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Maps window coordinates to the game's screen. With a viewport that starts at x 100 and is
    /// 800 wide, a window x of 500 gives 0.5, half of the screen's width. Points outside the
    /// viewport are not clamped.
    /// </summary>
    private Vector2 ToScreen(float x, float y)
    {
        var viewport = Renderer.Viewport(window.Size);
        return (new Vector2(x, y) - viewport.Min) / viewport.Size * Screen.Size;
    }
}
