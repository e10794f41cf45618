namespace Tessaro.Platform.Services.Events;

/// <summary>What is reported to the service that traces where players come from.</summary>
public enum AttributionEvent
{
    AdView,
    View,
}
