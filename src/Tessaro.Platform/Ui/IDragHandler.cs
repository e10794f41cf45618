namespace Tessaro.Platform.Ui;

/// <summary>Takes over a press on its object, or on one below it, that moves beyond the drag threshold.</summary>
public interface IDragHandler
{
    void OnDragBegin();

    /// <summary>Every frame of the drag.</summary>
    void OnDrag();

    void OnDragEnd();
}
