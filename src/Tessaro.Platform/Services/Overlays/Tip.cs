namespace Tessaro.Platform.Services.Overlays;

/// <summary>A piece of advice that a house ad shows.</summary>
public sealed record Tip(Topic Topic, string TextKey);
