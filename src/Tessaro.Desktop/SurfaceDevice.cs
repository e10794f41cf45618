/*
 * Draws each frame into a picture in memory with the software device, then converts the changed
 * areas to the pixel format of the window's surface and has SDL show them. Textures come from that
 * same software device, which reads them when it draws. The picture is kept from one Draw to the
 * next and takes on the surface's size there before anything is painted.
 */
using SDL;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Software;
using Tessaro.Platform.Scenes;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>Draws in memory and copies the picture to the window's surface, for a machine without a graphics card.</summary>
internal sealed unsafe class SurfaceDevice(SDL_Window* window) : IRenderDevice
{
    /// <summary>
    /// Starts without any pixels, so the first Draw on a visible window finds a different size and
    /// paints everything.
    /// </summary>
    private readonly SoftwareDevice picture = new(0, 0);

    public Vector2 OutputSize => new(Surface->w, Surface->h);

    /// <summary>A new one whenever the window's size has changed.</summary>
    private SDL_Surface* Surface =>
        SDL_GetWindowSurface(window) is var surface && surface is not null ? surface : throw new SdlException("Cannot draw");

    public ITexture CreateTexture(int size) => picture.CreateTexture(size);

    public void Draw(Color background, ReadOnlySpan<Quad> quads, ReadOnlySpan<Rect> changed)
    {
        var surface = Surface;
        if (surface->w != picture.Width || surface->h != picture.Height)
        {
            // A new surface holds nothing yet.
            picture.Resize(surface->w, surface->h);
            changed = new[] { new Rect(0, 0, surface->w, surface->h) };
        }

        picture.Draw(background, quads, changed);
        Span<SDL_Rect> areas = stackalloc SDL_Rect[changed.Length];
        var bytesPerPixel = SDL_BYTESPERPIXEL(surface->format);
        fixed (uint* pixels = picture.Pixels)
        {
            for (var index = 0; index < changed.Length; index++)
            {
                // Clipping keeps the pointers below inside both buffers, which are equal in size
                // by now: an area at x -10 and 30 wide becomes x 0 and 20 wide.
                var area = changed[index].Intersect(new Rect(0, 0, picture.Width, picture.Height));
                areas[index] = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
                if (area.IsEmpty)
                {
                    continue;
                }

                var (x, y) = (areas[index].x, areas[index].y);
                // Rows step by the full width of each buffer, not of the area. The surface's pitch
                // is in bytes and may include padding.
                SDL_ConvertPixels(
                    areas[index].w, areas[index].h,
                    SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)(pixels + (y * picture.Width) + x), picture.Width * sizeof(uint),
                    surface->format, (nint)((byte*)surface->pixels + (y * surface->pitch) + (x * bytesPerPixel)), surface->pitch);
            }
        }

        fixed (SDL_Rect* first = areas)
        {
            SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
        }
    }
}
