using System.Text.Json.Nodes;

namespace Tessaro.Platform.Services.Events;

/// <summary>One line of an <see cref="EventJournal"/>.</summary>
/// <param name="Type">"event", "screen" or "property".</param>
public sealed record JournalEntry(DateTime Time, string Type, string Name, float? Value = null, JsonObject? Parameters = null);
