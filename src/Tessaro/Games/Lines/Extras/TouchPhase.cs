/*
 * InputHelper reports Began while Pointer.WasPressed is true, and Held otherwise.
 */
namespace Tessaro.Games.Lines.Extras;

public enum TouchPhase
{
    Began,
    Held,
}
