namespace Tessaro.Core.Ui;

/// <summary>Sorting orders, from back to front. Boards lie between the scenery and the interface.</summary>
public static class Layers
{
    public const int Scenery = -100;
    public const int Interface = 100;
    public const int Bars = 110;

    /// <summary>The lowest popup. Each one that opens takes an order above those that are open.</summary>
    public const int Popups = 200;

    /// <summary>The game's bars lie over every popup and its backdrop, so that the coins and the rewards stay in reach.</summary>
    public const int GameBottomBar = 400;

    /// <inheritdoc cref="GameBottomBar"/>
    public const int GameTopBar = 402;

    /// <summary>The lowest whole screen. A screen has a heading and a way back of its own, which no bar may cover.</summary>
    public const int Pages = 410;

    public const int Toast = 480;
    public const int Blocker = 490;
    public const int Effects = 500;
}
