/*
 * Turns each analytics call into one line of the analytics journal, told apart by its type:
 * "screen", "event" or "property". The screen class and the property's value travel as parameters.
 */
namespace Tessaro.Platform.Services.Events;

internal sealed class LocalAnalytics : IAnalytics
{
    public void SetCurrentScreen(string screen, string screenClass) =>
        EventJournal.Analytics.Add("screen", screen, value: null, new EventParameter("class", screenClass));

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) =>
        EventJournal.Analytics.Add("event", name, value: null, parameters);

    public void SetUserProperty(string name, string value) =>
        EventJournal.Analytics.Add("property", name, value: null, new EventParameter("value", value));
}
