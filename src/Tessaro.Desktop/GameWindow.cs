using SDL;
using Tessaro.Platform;
using Tessaro.Platform.Rendering;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>The resizable portrait window and what draws in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktop = 0.9f;
    private const int LeastHeight = 480;
    private const int IconSize = 128;

    private readonly SdlWindow window;

    /// <param name="size">Without one, the window takes most of the desktop's height.</param>
    /// <exception cref="SdlException">There is no display.</exception>
    public GameWindow(string title, (int Width, int Height)? size)
    {
        window = new SdlWindow(title, () => size ?? FitDesktop());
        Device = window.Renderer is null ? new SurfaceDevice(window.Handle) : new GraphicsCardDevice(window.Renderer);

        var least = Vector2.Min(Size, new Vector2(Screen.Aspect, 1) * LeastHeight);
        SDL_SetWindowMinimumSize(window.Handle, (int)least.X, (int)least.Y);
    }

    /// <summary>What is drawn on it appears in the window.</summary>
    public IRenderDevice Device { get; }

    /// <summary>In the units of mouse positions, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window.Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void SetIcon(Sprite icon)
    {
        fixed (byte* pixels = icon.ToPixels(IconSize, IconSize))
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_BGRA32, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Asks the system for typed text only while it is wanted, since that may bring up an on-screen keyboard.</summary>
    public void SetTakesText(bool takesText)
    {
        if (takesText != SDL_TextInputActive(window.Handle))
        {
            _ = takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    public void Dispose() => window.Dispose();

    private static (int Width, int Height) FitDesktop()
    {
        SDL_Rect desktop;
        var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var room = isKnown ? new Vector2(desktop.w, desktop.h) : Screen.Size / 2;
        var size = Renderer.Viewport(room * ShareOfDesktop).Size;
        return ((int)size.X, (int)size.Y);
    }
}
