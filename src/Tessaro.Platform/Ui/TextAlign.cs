/*
 * Sets where lines sit across a box; TextBlock computes with the members' numbers.
 */
namespace Tessaro.Platform.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
