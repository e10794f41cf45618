namespace Tessaro.Tools.Sounds;

/// <summary>Four beats of music.</summary>
/// <param name="Chord">Four notes, from the lowest.</param>
/// <param name="Melody">Eight half beats: a note starts on each named one and rings through the dots after it.</param>
internal sealed record Bar(string Bass, string Chord, string Melody);
