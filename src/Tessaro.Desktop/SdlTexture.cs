/*
 * Wraps one square SDL texture, which Write fills area by area and GraphicsCardDevice draws
 * through Handle.
 */
using SDL;
using Tessaro.Platform.Rendering;
using static SDL.SDL3;

namespace Tessaro.Desktop;

internal sealed unsafe class SdlTexture : ITexture
{
    public SdlTexture(SDL_Renderer* renderer, int size)
    {
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_BGRA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, size, size);
        if (Handle is null)
        {
            throw new SdlException("Cannot create a texture");
        }

        // Suits pixels whose colour is already multiplied by alpha; ordinary blending would
        // multiply again and darken soft edges.
        SDL_SetTextureBlendMode(Handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Handle { get; }

    /// <summary>
    /// SDL gets only a pointer, so pixels must hold all the rows, each starting rowBytes after the
    /// last.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels, int rowBytes)
    {
        var area = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* first = pixels)
        {
            SDL_UpdateTexture(Handle, &area, (nint)first, rowBytes);
        }
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
