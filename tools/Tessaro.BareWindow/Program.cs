using Tessaro.Desktop;
using static SDL.SDL3;

// For each byte on standard input, clears and presents one frame and answers with a line that names the renderer.
using var window = new SdlWindow("Bare window", () => (540, 960));
using var input = Console.OpenStandardInput();
using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
while (input.ReadByte() >= 0)
{
    SDL_PumpEvents();
    output.WriteLine(ClearAndPresent(window));
}

static unsafe string? ClearAndPresent(SdlWindow window)
{
    if (window.Renderer is null)
    {
        SDL_ClearSurface(SDL_GetWindowSurface(window.Handle), 0, 0, 0, 1);
        SDL_UpdateWindowSurface(window.Handle);
        return "none (drawn in memory, shown through the window's surface)";
    }

    SDL_RenderClear(window.Renderer);
    SDL_RenderPresent(window.Renderer);
    return SDL_GetRendererName(window.Renderer);
}
