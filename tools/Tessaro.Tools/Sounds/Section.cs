namespace Tessaro.Tools.Sounds;

/// <summary>A run of bars with one lead voice and one accompaniment.</summary>
/// <param name="Figure">For each half beat, which of the chord's notes the electric piano plays, or a dot for none.</param>
internal sealed record Section(Instrument Lead, double LeadLevel, string Figure, IReadOnlyList<Bar> Bars);
