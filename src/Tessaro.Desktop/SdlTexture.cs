using SDL;
using SkiaSharp;
using Tessaro.Platform.Rendering;
using static SDL.SDL3;

namespace Tessaro.Desktop;

internal sealed unsafe class SdlTexture : ITexture
{
    private readonly SKAlphaType alphaType;

    public SdlTexture(SDL_Renderer* renderer, int size, SDL_BlendMode blendMode)
    {
        alphaType = blendMode == (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_BGRA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, size, size);
        if (Handle is null)
        {
            throw new SdlException("Cannot create a texture");
        }

        SDL_SetTextureBlendMode(Handle, blendMode);
    }

    public SDL_Texture* Handle { get; }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var area = new SDL_Rect { x = x, y = y, w = width, h = height };
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var converted = new SKBitmap(format.WithAlphaType(alphaType));
        fixed (byte* first = pixels)
        {
            using var given = new SKPixmap(format, (nint)first);
            given.ReadPixels(converted.Info, converted.GetPixels(), converted.RowBytes);
        }

        SDL_UpdateTexture(Handle, &area, converted.GetPixels(), converted.RowBytes);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
