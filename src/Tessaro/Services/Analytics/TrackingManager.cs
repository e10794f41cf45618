using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Events;

namespace Tessaro.Services.Analytics;

/// <summary>Reports screens and events to analytics, and mirrors most events to the social SDK.</summary>
public static class TrackingManager
{
    private const string ScreenClass = "screenview";

    private static IAnalytics Analytics => OutsideServices.Analytics;

    public static void TrackScreen(string screen) => Analytics.SetCurrentScreen(screen, ScreenClass);

    public static void TrackUserProperty(string propertyName, string propertyValue) =>
        Analytics.SetUserProperty(propertyName, propertyValue);

    public static void TrackEvent(string name)
    {
        Analytics.LogEvent(name);
        SocialManager.Instance?.LogAppEvent(name);
    }

    public static void TrackEvent(string name, string paramName, string paramValue) => TrackEvent(name, (paramName, paramValue));

    /// <summary>The social SDK gets the number as the event's value.</summary>
    public static void TrackEvent(string name, string paramName, int paramValue)
    {
        Analytics.LogEvent(name, new EventParameter(paramName, paramValue));
        SocialManager.Instance?.LogAppEvent(name, paramValue);
    }

    /// <summary>One analytics event with all the parameters, and one social event for each.</summary>
    public static void TrackEvent(string name, params (string Name, string Value)[] parameters)
    {
        Analytics.LogEvent(name, Array.ConvertAll(parameters, Text));
        foreach (var parameter in parameters)
        {
            SocialManager.Instance?.LogAppEvent(name, parameter.Name, parameter.Value);
        }
    }

    /// <summary>For analytics alone.</summary>
    public static void TrackEvent(string name, (string Name, string Value) text, (string Name, int Value) number) =>
        Analytics.LogEvent(name, Text(text), new EventParameter(number.Name, number.Value));

    /// <summary>For analytics alone.</summary>
    public static void TrackEvent(
        string name, (string Name, string Value) first, (string Name, string Value) second, (string Name, int Value) number) =>
        Analytics.LogEvent(name, Text(first), Text(second), new EventParameter(number.Name, number.Value));

    private static EventParameter Text((string Name, string Value) parameter) => new(parameter.Name, parameter.Value);
}
