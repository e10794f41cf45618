using System.Text.Json.Nodes;

namespace Tessaro.Platform.Services.Events;

/// <summary>A named text or whole number that goes with an event.</summary>
public readonly record struct EventParameter
{
    private readonly string? text;
    private readonly long number;

    public EventParameter(string name, string value) => (Name, text) = (name, value);

    public EventParameter(string name, long value)
    {
        Name = name;
        number = value;
    }

    public string Name { get; }

    internal JsonNode ToJson() => text is null ? JsonValue.Create(number) : JsonValue.Create(text);
}
