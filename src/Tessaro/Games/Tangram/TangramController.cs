using Tessaro.Core;
using Tessaro.Framework;
using Tessaro.Games.Trays;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Tangram;

/// <summary>The tangram scene. A hint fixes a piece in its place, and a retry sends the others back to the tray.</summary>
public sealed partial class TangramController() : GameSceneController<TangramController>(Traits)
{
    private const float FadeSeconds = 0.5f;

    private static readonly GameTraits Traits = new(EnumGamePlay.Tangram, Screen: null) { WinZoom = 0 };

    /// <summary>The pieces that hints have placed in this level.</summary>
    private readonly List<int> HintId = [];

    public long PlayTime { get; private set; }

    /// <summary>The placements made in this level, by hand or by a hint.</summary>
    public int CountMove { get; set; }

    protected override (long StartTime, int Moves) Effort => (PlayTime, CountMove);

    protected override bool CanHint => !Data.isWin && Data.tipUsed < GetTangram.polygons.Count;

    private static GameDataTangram Data => GameDataTangram.getInstance();

    /// <summary>Takes every misplaced piece off the board, and places the first piece that is missing.</summary>
    public override void showTip()
    {
        if (!CanHint)
        {
            return;
        }

        Data.isHint = true;
        GetTangram.Reset(GetTangram.polygons.Select(piece => piece.myId).Where(Data.IsOnItsCell));
        var missing = GetTangram.polygons.First(piece => !Data.IsOnItsCell(piece.myId));
        HintId.Add(missing.myId);
        missing.DropOnSolution();
        missing.Wear(ShaderHint[missing.myId], GetTangram.ShaderMat);
        Data.tipUsed++;
        Data.isHint = false;
    }

    public override void ChangeSkin()
    {
        base.ChangeSkin();
        WorldContainer.Color = Skin.colorBarTangram;
        WorldChessBoard.Sprite = Skin.BoardTangram;
        PContainerImage.Color = Skin.Colors.Surface.WithAlpha(PContainerImage.Alpha);
    }

    protected override void BuildLevel()
    {
        furniture.Object.Active = false;
        GetTangram.initSingleMode();
        Arrange(Data.Level);
        GetTangram.initGame();
        FadeTray(TrayArt.FloorAlpha);
        StartRoutine(CoStartClock());
    }

    protected override void ClearBoard()
    {
        HintId.Clear();
        GetTangram.clear(restart: false);
    }

    protected override void RestartLevel() => GetTangram.Reset(HintId);

    protected override void OnWon() => FadeTray(0);

    protected override void OnLeaving()
    {
        ClearBoard();
        furniture.FadeTo(0, FadeSeconds);
    }

    /// <summary>The level's clock and move count start a moment after the build, as its pieces settle.</summary>
    private IEnumerator<Wait> CoStartClock()
    {
        yield return WaitUtils.Wait0p3Sec;
        PlayTime = TimeUtils.Now;
        CountMove = 0;
    }

    private void FadeTray(float alpha)
    {
        PContainerImage.KillTweens();
        PContainerImage.FadeTo(alpha, FadeSeconds);
    }
}
