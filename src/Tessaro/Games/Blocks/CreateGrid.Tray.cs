using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Blocks;

// The tray: how small the pieces are in it, where they rest, and their entrance.
public sealed partial class CreateGrid
{
    private const float TabletInches = 7;

    /// <summary>On a phone, a crowded tray shrinks by this factor for each wide piece.</summary>
    private const float WidePieceFactor = 0.85f;
    private const int CrowdedCount = 8;
    private const int WidestPlainPiece = 5;

    // The tray shows its pieces magnified, as far as that leaves a block between these shares of a cell.
    private const float TrayMagnification = 2;
    private const float SmallestBlock = 0.25f;
    private const float LargestBlock = 0.46f;

    /// <summary>The world height of the last piece's anchor. A finger's hold on a piece is measured from there.</summary>
    private const float LastAnchorY = -7.1f;

    public bool isTablet { get; private set; }

    /// <summary>The scale of a piece in the tray, before the tray magnifies it.</summary>
    public float scalePiece { get; private set; }

    /// <summary>The size of a block in the tray, in cells.</summary>
    public float TrayBlockSize => Math.Clamp(scalePiece * TrayMagnification, SmallestBlock, LargestBlock);

    public TrayLayout Tray { get; private set; } = new(default, [], CellPixels: 1);

    /// <summary>True from the build until the pieces have popped in. The input blocker is on meanwhile.</summary>
    public bool IsDealing { get; private set; }

    public static float DeviceDiagonalSizeInInches() => Screen.DiagonalInches;

    public static float DetectScale(int count, bool isTablet) => 1 / count switch
    {
        <= 4 => 2.8f,
        5 => isTablet ? 3.4f : 4,
        6 or 7 => isTablet ? 3.8f : 4.2f,
        8 => isTablet ? 4 : 4.5f,
        _ => isTablet ? 4.5f : 5,
    };

    public static float TrayScale(IReadOnlyList<BlocksPiece> pieces, bool isTablet)
    {
        var isCrowded = pieces.Count >= CrowdedCount && !isTablet;
        var wide = isCrowded ? pieces.Count(piece => MaxXYCenter(piece.Outline).x > WidestPlainPiece) : 0;
        return DetectScale(pieces.Count, isTablet) * float.Pow(WidePieceFactor, wide);
    }

    protected override void OnCreate()
    {
        if (DeviceDiagonalSizeInInches() > TabletInches)
        {
            isTablet = Game.isTable = true;
        }
    }

    private void LayTray()
    {
        Tray = TrayLayout.Below(BoardArea, [.. gridContainerItem.Select(piece => piece.Area.Size * TrayBlockSize)]);
        Controller.ShowTray(Tray);
        Object.At(0, LastAnchorY - Tray.Anchors[^1].Y);
    }

    private IEnumerator<Wait> ReDrawPiece()
    {
        var blocker = Panels.BackgroundLocked;
        blocker.Active = IsDealing = true;
        yield return WaitUtils.Wait0p3Sec;

        foreach (var (piece, anchor) in gridContainerItem.Zip(Controller.listObj))
        {
            piece.Deal(Object.ToLocal(anchor.Position.AsVector2()), TrayBlockSize);
        }

        yield return Wait.Seconds(GamePiece.PopSeconds);
        Game.BlockOffsetY = Object.ToWorld(gridContainerItem[^1].OldPos).Y;
        blocker.Active = IsDealing = false;
    }
}
