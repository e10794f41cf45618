using SDL;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>A window, with a renderer if there is a graphics card. The benchmark's bare window is built on this too.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private static readonly string[] LinuxGraphicsCards = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    /// <param name="size">Asked once the display is known.</param>
    /// <exception cref="SdlException">There is no display.</exception>
    public SdlWindow(string title, Func<(int Width, int Height)> size)
    {
        if (!ConnectDisplay())
        {
            throw new SdlException("No display was found");
        }

        var (width, height) = size();
        Handle = SDL_CreateWindow(
            title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null)
        {
            throw new SdlException("The window cannot be opened");
        }

        Renderer = OpenRenderer(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>
    /// Connects to the display, which takes a while, and may be done before the window is asked for. Each call must
    /// come from the main thread; later ones cost nothing.
    /// </summary>
    /// <returns>False if there is none.</returns>
    public static bool ConnectDisplay()
    {
        // SDL would fall back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "wayland,x11"u8);
        }

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Null without a graphics card. The window then shows its surface.</summary>
    public SDL_Renderer* Renderer { get; }

    public void Dispose()
    {
        if (Renderer is not null)
        {
            SDL_DestroyRenderer(Renderer);
        }

        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SDL_Renderer* OpenRenderer(SDL_Window* window)
    {
        // Without a card, Linux offers an imitation of one, which is slow to load, slow to draw and large.
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" && !Array.Exists(LinuxGraphicsCards, Path.Exists)
            && SDL_GetHint(SDL_HINT_RENDER_DRIVER) is null)
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            return null;
        }

        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1"u8);
        var renderer = SDL_CreateRenderer(window, (Utf8String)null);

        // SDL's own software renderer neither smooths what is turned nor blends premultiplied colours.
        if (renderer is not null && SDL_GetRendererName(renderer) == "software")
        {
            SDL_DestroyRenderer(renderer);
            return null;
        }

        return renderer;
    }
}
