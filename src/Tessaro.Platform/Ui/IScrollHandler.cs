namespace Tessaro.Platform.Ui;

/// <summary>Hears the mouse wheel turn over its object or over one below it.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
