/*
 * Reads and replaces a clipboard's text; the local one starts empty.
 */
namespace Tessaro.Platform.Input;

public interface IClipboard
{
    string Text { get; set; }
}
