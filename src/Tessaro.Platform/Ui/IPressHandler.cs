namespace Tessaro.Platform.Ui;

/// <summary>Hears the pointer go down on its object, or on one below it, and that press end in any way.</summary>
public interface IPressHandler
{
    void OnPress();

    void OnRelease();
}
