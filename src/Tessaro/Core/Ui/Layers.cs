namespace Tessaro.Core.Ui;

/// <summary>Sorting orders, from back to front. Boards lie between the scenery and the interface.</summary>
public static class Layers
{
    public const int Scenery = -100;
    public const int Interface = 100;
    public const int Bars = 110;

    /// <summary>The lowest popup. Each one that opens takes an order above those that are open.</summary>
    public const int Popups = 200;

    public const int Toast = 480;
    public const int Blocker = 490;
    public const int Effects = 500;
}
