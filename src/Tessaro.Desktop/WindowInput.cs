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
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when fingers > 0:
                Pointer.Post(new PointerEvent.TouchesChanged(--fingers));
                break;
        }
    }

    private Vector2 ToScreen(float x, float y)
    {
        var viewport = Renderer.Viewport(window.Size);
        return (new Vector2(x, y) - viewport.Min) / viewport.Size * Screen.Size;
    }
}
