namespace Tessaro.Platform.Services.Overlays;

public sealed record Tip(Topic Topic, string TextKey);
