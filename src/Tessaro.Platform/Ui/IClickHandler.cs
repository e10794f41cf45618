namespace Tessaro.Platform.Ui;

/// <summary>Hears a press that ends on the object where it began, unless something around it was dragged.</summary>
public interface IClickHandler
{
    void OnClick();
}
