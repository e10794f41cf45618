using Tessaro.Menus.Levels;
using Tessaro.Platform.Ui.Scrolling;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus;

/// <summary>
/// How the menus' lists and the level grid come and go. Only the items in view are touched, each by a tween of its own,
/// so that one that scrolls in later is whole. The routines run on the game manager and may outlive their view.
/// </summary>
public static class ListViewAnimations
{
    /// <summary>How long a row slides, and how long a menu waits for its exit.</summary>
    public const float SlideSeconds = 0.7f;

    /// <summary>How long each row starts after the one above it.</summary>
    public const float RowDelay = 0.1f;

    /// <summary>Just beyond the left edge, so that a row is in view for most of its slide.</summary>
    private const float AwayWorldX = -6;

    private const float HomeLocalX = 0;
    private const float FadeOutSeconds = 0.2f;
    private const float RingSeconds = 0.1f;
    private const int FewestRings = 5;

    /// <summary>The whole entrance of a list that has just been filled. Its rows are not seen before they slide in.</summary>
    public static IEnumerator<Wait> Enter(RecyclingList list)
    {
        ResetVeil(list).Alpha = 0;
        yield return Wait.EndOfFrame;
        OnStart(list);
        yield return WaitUtils.Wait0p1Sec;
        OnMoveShowItem(list, SlideSeconds, RowDelay);
    }

    /// <summary>Puts the rows beyond the left edge of the screen.</summary>
    public static void OnStart(RecyclingList list) => Game.After(Wait.EndOfFrame, () =>
        ForEachRow(list, (row, _) => row.Position = row.Position with { X = AwayWorldX }));

    public static void OnMoveShowItem(RecyclingList list, float duration, float delay)
    {
        Game.StartRoutine(SlideIn());

        IEnumerator<Wait> SlideIn()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            if (list.Exists())
            {
                ResetVeil(list);
                ForEachRow(list, (row, index) =>
                    row.LocalMoveXTo(HomeLocalX, duration).Delayed(delay * index).Eased(Ease.InOutBack));
            }
        }
    }

    /// <summary>Slides the rows out. Those that are still on their way when the menu moves on have faded by then.</summary>
    /// <param name="list">It takes no more taps.</param>
    /// <param name="duration">Has no effect: every row takes <see cref="SlideSeconds"/>.</param>
    /// <param name="delay">From one row's start to the next one's.</param>
    public static void OnMoveShowItemOut(RecyclingList list, float duration, float delay)
    {
        var veil = ResetVeil(list);
        veil.Interactable = false;
        veil.FadeTo(0, FadeOutSeconds).Delayed(SlideSeconds - FadeOutSeconds);
        Game.After(Wait.EndOfFrame, () =>
            ForEachRow(list, (row, index) => row.MoveXTo(AwayWorldX, SlideSeconds).Delayed(delay * index).Eased(Ease.InOutBack)));
    }

    /// <summary>Hides the level cells, ready for their reveal.</summary>
    public static void OnStart(RecyclingGrid grid) =>
        Game.After(Wait.EndOfFrame, () => CellsOf(grid).ForEach(cell => cell.Conceal()));

    /// <summary>Reveals the level cells. The pace is fixed: neither number has any effect.</summary>
    public static void OnMoveShowLevelPassedItem(RecyclingGrid grid, float duration, float delay) =>
        Game.StartRoutine(DisappearGrid(grid, grid.ItemCount));

    public static CanvasGroup GetCanvasGroup(SceneObject item) => item.GetOrAdd<CanvasGroup>();

    /// <summary>An entrance on the spot, five rows at a time. With <paramref name="isDelay"/> the rows are only hidden.</summary>
    public static void OnBeginShowItem(RecyclingList list, Rect area, bool isDelay) => ForEachRow(list, (row, index) =>
    {
        const float Seconds = 0.5f;
        const int RowsAtATime = 5;
        var group = GetCanvasGroup(row.Scaled(0.8f));
        var delay = index / RowsAtATime * RowDelay;
        group.Alpha = 0;
        if (!isDelay)
        {
            group.FadeTo(1, Seconds).Delayed(delay).Eased(Ease.InOutBack);
            row.ScaleTo(1, Seconds).Delayed(delay).Eased(Ease.InOutBack);
        }
    });

    /// <summary>Pops one object in.</summary>
    public static Sequence StarSequence(SceneObject item)
    {
        const float Seconds = 0.03f;
        var group = GetCanvasGroup(item);
        return Tweens.Sequence(item)
            .Then(() => item.Scaled(0.5f))
            .Then(() => group.Alpha = 0)
            .Then(group.FadeTo(1, Seconds))
            .With(item.ScaleTo(1, Seconds).Eased(Ease.InOutBack));
    }

    /// <summary>Square rings close in on a random centre. Only a ring with cells in view takes time.</summary>
    private static IEnumerator<Wait> DisappearGrid(RecyclingGrid grid, int count)
    {
        yield return Wait.EndOfFrame;
        var startCol = SharedRandom.Range(1, 3);
        var startRow = SharedRandom.Range(count / 5, 3 * count / 5);
        for (var radius = Math.Max(FewestRings, count) - 1; radius >= 0; radius--)
        {
            var ring = CellsOf(grid).FindAll(cell => RingOf(cell) == radius);
            if (ring.Count > 0)
            {
                ring.ForEach(cell => cell.Reveal(RingSeconds));
                yield return Wait.Seconds(RingSeconds);
            }
        }

        int RingOf(LevelPassedItem cell)
        {
            var (row, column) = Math.DivRem(cell.CurrentLevel - 1, grid.Columns);
            return Math.Max(Math.Abs(row - startRow), Math.Abs(column - startCol));
        }
    }

    private static List<LevelPassedItem> CellsOf(RecyclingGrid grid) =>
        grid.Exists() ? [.. grid.ShownItems.OfType<LevelPassedItem>()] : [];

    /// <summary>Takes each row in view off whatever move it is making, and hands it over with its place in the view.</summary>
    private static void ForEachRow(RecyclingList list, Action<SceneObject, int> animate)
    {
        for (var index = 0; list.Exists() && index < list.ShownItems.Count; index++)
        {
            var row = list.ShownItems[index].Object;
            row.KillTweens();
            animate(row, index);
        }
    }

    /// <summary>The group that fades the whole list, made clear and live again.</summary>
    private static CanvasGroup ResetVeil(RecyclingList list)
    {
        var veil = GetCanvasGroup(list.Object);
        veil.KillTweens();
        veil.Alpha = 1;
        veil.Interactable = true;
        return veil;
    }
}
