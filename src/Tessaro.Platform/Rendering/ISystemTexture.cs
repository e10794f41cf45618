namespace Tessaro.Platform.Rendering;

/// <summary>A texture whose texels are kept in system memory, where they can be read back and their memory given back.</summary>
internal interface ISystemTexture : ITexture
{
    /// <param name="rowBytes">From the start of one row of <paramref name="pixels"/> to the next.</param>
    void Read(int x, int y, int width, int height, Span<byte> pixels, int rowBytes);

    /// <summary>Gives the texels' memory back to the system. They read as clear until they are written again.</summary>
    void Forget();
}
