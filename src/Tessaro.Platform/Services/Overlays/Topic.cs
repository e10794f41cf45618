using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Services.Overlays;

/// <summary>What a tip or a leaderboard is about: a title's text key, and a white icon on a colour.</summary>
public sealed record Topic(string TitleKey, Sprite Icon, Color Color);
