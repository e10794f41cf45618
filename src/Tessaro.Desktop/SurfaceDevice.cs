using SDL;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Software;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>Draws in memory and copies the picture to the window's surface, for a machine without a graphics card.</summary>
internal sealed unsafe class SurfaceDevice(SDL_Window* window) : IRenderDevice
{
    private readonly SoftwareDevice picture = new(0, 0);

    public Vector2 OutputSize => new(Surface->w, Surface->h);

    /// <summary>A new one whenever the window's size has changed.</summary>
    private SDL_Surface* Surface =>
        SDL_GetWindowSurface(window) is var surface && surface is not null ? surface : throw new SdlException("Cannot draw");

    public ITexture CreateTexture(int size) => picture.CreateTexture(size);

    public void Draw(Color background, ReadOnlySpan<Quad> quads)
    {
        var surface = Surface;
        picture.Resize(surface->w, surface->h);
        picture.Draw(background, quads);
        fixed (uint* pixels = picture.Pixels)
        {
            SDL_ConvertPixels(
                picture.Width, picture.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)pixels, picture.Width * sizeof(uint),
                surface->format, surface->pixels, surface->pitch);
        }

        SDL_UpdateWindowSurface(window);
    }
}
