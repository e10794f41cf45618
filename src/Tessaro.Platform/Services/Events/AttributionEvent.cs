namespace Tessaro.Platform.Services.Events;

public enum AttributionEvent
{
    AdView,
    View,
}
