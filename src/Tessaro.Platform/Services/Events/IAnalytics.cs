/*
 * Takes what the game reports about its use: screens, events and user properties.
 */
namespace Tessaro.Platform.Services.Events;

public interface IAnalytics
{
    void SetCurrentScreen(string screen, string screenClass);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}
