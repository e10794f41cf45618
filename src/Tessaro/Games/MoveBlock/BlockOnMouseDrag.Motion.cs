using Tessaro.Core.Audio;
using Tessaro.Framework;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.MoveBlock;

// How a block comes and goes: it pops in, and it leaves through the exit or by a hint.
public sealed partial class BlockOnMouseDrag
{
    private const float JumpSeconds = 0.01f;
    private const float ExitSeconds = 0.35f;

    /// <summary>How far beyond its own length the target block slides out, in world units.</summary>
    private const float ExitRun = 1;

    private const float WinDelay = 0.3f;
    private const float RemovalSwell = 1.2f;
    private const float RemovalStepSeconds = 0.2f;

    /// <summary>The picture's scale at rest.</summary>
    public Vector3 vtScale { get; private set; }

    /// <summary>True from the moment a hint begins to remove the block.</summary>
    public bool isScale { get; private set; }

    private SceneObject Picture => SpRender.Object;

    /// <summary>The target drops onto the board; every other block grows out of it.</summary>
    public void PopIn()
    {
        var (from, seconds, ease) = type == BlockType.Target ? (1.5f, 0.3f, Ease.OutSine) : (0.7f, 0.35f, Ease.OutQuad);
        Picture.LocalScale = vtScale * from;
        Picture.ScaleTo(vtScale, seconds).Delayed(JumpSeconds).Eased(ease);
    }

    /// <summary>Frees the block's cells at once, while its picture swells and fades.</summary>
    public void ScaleDestroy()
    {
        if (isScale)
        {
            return;
        }

        Withdraw();
        Picture.KillTweens();
        SpRender.SortingOrder = BoardOrder.Lifted;
        Tweens.Sequence(this)
            .Then(Picture.ScaleTo(vtScale * RemovalSwell, RemovalStepSeconds))
            .Then(Picture.ScaleTo(vtScale / RemovalSwell, RemovalStepSeconds))
            .With(SpRender.TintTo(ColorUtils.ColorAlpha, RemovalStepSeconds))
            .OnComplete(() =>
            {
                Object.Destroy();
                Data.main?.OnBlockRemoved();
            });
    }

    /// <summary>Frees the block's cells and destroys it, with no show.</summary>
    public void RemoveAtOnce()
    {
        Withdraw();
        Object.DestroyNow();
    }

    private void Withdraw()
    {
        isScale = true;
        isHeld = false;
        Box2D.Enabled = false;
        Grid.setBlockState(type, FirstCell, BlockOutData.Free);
    }

    private void Exit()
    {
        canMove = false;
        Data.isLock = true;
        Data.main?.MarkSolved();
        Object.MoveXTo(Position.X + (type.Length * Data.tileWidth) + ExitRun, ExitSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            Sound.PlayOneShot(SoundType.SO_Exit);
            Sound.StopMusic();
            StartRoutine(CoShowWin());
        });
    }

    private IEnumerator<Wait> CoShowWin()
    {
        // Otherwise the block would come back into view when the camera widens behind the win popup.
        SpRender.FadeTo(0, WinDelay);
        yield return Wait.Seconds(WinDelay);
        Data.main?.gameWin();
    }
}
