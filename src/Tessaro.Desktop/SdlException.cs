using SDL;

namespace Tessaro.Desktop;

/// <summary>A failed call into SDL, with SDL's own reason.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL3.SDL_GetError()}");
