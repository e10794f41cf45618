using SDL;
using Tessaro.Platform;
using Tessaro.Platform.Rendering;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>The resizable portrait window and its renderer.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktop = 0.9f;
    private const int LeastHeight = 480;
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;

    /// <param name="size">Without one, the window takes most of the desktop's height.</param>
    /// <exception cref="SdlException">There is no display.</exception>
    public GameWindow(string title, (int Width, int Height)? size)
    {
        // SDL would fall back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "wayland,x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new SdlException("No display was found");
        }

        var (width, height) = size ?? FitDesktop();
        window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        renderer = window is null ? null : SDL_CreateRenderer(window, (Utf8String)null);
        if (renderer is null)
        {
            throw new SdlException("The window cannot be opened");
        }

        SDL_SetWindowMinimumSize(window, Math.Min(width, (int)(LeastHeight * Screen.Aspect)), Math.Min(height, LeastHeight));
        SDL_SetRenderVSync(renderer, 1);
        Device = new SdlRenderDevice(renderer);
    }

    public IRenderDevice Device { get; }

    public SDL_Window* Handle => window;

    /// <summary>In the units of mouse positions, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void SetIcon(Sprite icon)
    {
        fixed (byte* pixels = icon.ToPixels(IconSize, IconSize))
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_BGRA32, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Asks the system for typed text only while it is wanted, since that may bring up an on-screen keyboard.</summary>
    public void SetTakesText(bool takesText)
    {
        if (takesText != SDL_TextInputActive(window))
        {
            _ = takesText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Present() => SDL_RenderPresent(renderer);

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static (int Width, int Height) FitDesktop()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new Vector2(desktop.w, desktop.h) : Screen.Size / 2;
        var size = Renderer.Viewport(room * ShareOfDesktop).Size;
        return ((int)size.X, (int)size.Y);
    }
}
