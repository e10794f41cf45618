using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

/// <summary>A few screens of the tour. Implementing this is all it takes to add them.</summary>
internal interface ITourStop
{
    /// <summary>The development tool that the game is started with, if any.</summary>
    string? DevTool => null;

    /// <param name="game">A new game with some coins, in the main menu.</param>
    /// <param name="shoot">Saves the screen as it is now, under a name.</param>
    void Visit(HeadlessGame game, Action<string> shoot);
}
