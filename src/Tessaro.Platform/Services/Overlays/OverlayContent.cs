namespace Tessaro.Platform.Services.Overlays;

/// <summary>What the game has to say on the services' cards. The cards' own words are the texts whose keys begin "S_".</summary>
public sealed record OverlayContent
{
    /// <summary>The text key of the banner's line.</summary>
    public string? Slogan { get; init; }

    /// <summary>The ad cards show these in turn.</summary>
    public IReadOnlyList<Tip> Tips { get; init; } = [];

    /// <summary>The rows of the leaderboards screen.</summary>
    public IReadOnlyList<BoardRow> Boards { get; init; } = [];

    /// <summary>Plays the game's sound for a card's button.</summary>
    public Action? ButtonPressed { get; init; }
}
