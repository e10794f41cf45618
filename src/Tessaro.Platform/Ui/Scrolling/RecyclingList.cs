using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;

namespace Tessaro.Platform.Ui.Scrolling;

/// <summary>A scrolling row or column of equally sized items, of which only those in view exist.</summary>
public class RecyclingList : ScrollView
{
    private readonly SortedList<int, Component> shown = [];
    private readonly List<Component> spares = [];
    private Func<int, Component?>? provider;
    private (int First, int End) range;

    /// <summary>The size that each item's rectangle is given. Items are centred across the list.</summary>
    public Vector2 ItemSize { get; set; } = new(100);

    public float Spacing { get; set; }

    /// <summary>The room before the first item and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Whether the list comes to rest only with an item in its middle, or at an end.</summary>
    public bool Snaps { get; set; }

    public int ItemCount { get; private set; }

    /// <summary>The items in view, in order.</summary>
    public IList<Component> ShownItems => shown.Values;

    private protected int ItemsPerLine { get; set; } = 1;

    private float Pitch => Along(ItemSize) + Spacing;

    /// <param name="itemAt">Fills a <see cref="NewItem{T}"/> for an index as it comes into view. Null leaves a gap.</param>
    public void Init(int count, Func<int, Component?> itemAt)
    {
        provider = itemAt;
        SetItemCount(count);
        ScrollTo(0);
    }

    /// <summary>Asks for every item in view anew. The scroll position stays, even if the count passes through 0.</summary>
    public void SetItemCount(int count)
    {
        ShowRange(0, 0);
        ItemCount = count;
        var lines = (count + ItemsPerLine - 1) / ItemsPerLine;
        ContentLength = (lines * Pitch) - Spacing + (2 * Padding);
        OnLayout();
    }

    /// <summary>
    /// For the provider: an item that has left the view, or else a new one. Its own object comes active, unscaled and rid of
    /// its tweens; whatever lies below it is as it was left.
    /// </summary>
    public T NewItem<T>(Template<T> template)
        where T : Component
    {
        var item = spares.OfType<T>().FirstOrDefault() ?? template(Content);
        spares.Remove(item);
        item.Object.Scaled(1).Active = true;
        return item;
    }

    /// <summary>The item of an index, if it is in view.</summary>
    public Component? ShownItem(int index) => shown.GetValueOrDefault(index);

    /// <summary>Brings an item to the start of the view at once, or as near as the end of the list allows.</summary>
    public void ScrollToItem(int index) => ScrollTo(index / ItemsPerLine * Pitch);

    /// <summary>How far a shown item's centre lies past the middle of the view.</summary>
    public float DistanceFromCenter(Component item) =>
        Vector2.Dot(Content.LocalPosition.AsVector2() + item.Object.LocalPosition.AsVector2(), Forward);

    private protected override float? SnapOffsetNear(float offset)
    {
        var first = Padding + ((Along(ItemSize) - ViewLength) / 2);
        return Snaps ? first + (MathF.Round((offset - first) / Pitch) * Pitch) : null;
    }

    private protected override float WheelStep => Snaps ? Pitch : base.WheelStep;

    private protected override void OnLayout()
    {
        var firstLine = (int)MathF.Floor((Offset - Padding + Spacing) / Pitch);
        var endLine = (int)MathF.Ceiling((Offset - Padding + ViewLength) / Pitch);
        ShowRange(Math.Clamp(firstLine * ItemsPerLine, 0, ItemCount), Math.Clamp(endLine * ItemsPerLine, 0, ItemCount));
    }

    private void ShowRange(int first, int end)
    {
        var before = range;
        range = (first, end);
        for (var index = before.First; index < before.End; index++)
        {
            if ((index < first || index >= end) && shown.Remove(index, out var item))
            {
                item.Object.KillTweens();
                item.Object.Active = false;
                spares.Add(item);
            }
        }

        for (var index = first; index < end; index++)
        {
            if ((index < before.First || index >= before.End) && provider?.Invoke(index) is { } item)
            {
                shown.Add(index, item);
                Place(item.Object, index);
            }
        }
    }

    private void Place(SceneObject item, int index)
    {
        var (line, slot) = Math.DivRem(index, ItemsPerLine);
        var along = Padding + (line * Pitch) + (Along(ItemSize) / 2);
        var sideways = new Vector2(-Forward.Y, -Forward.X) * (ItemSize + new Vector2(Spacing));
        var center = (Forward * along) + (sideways * (slot - ((ItemsPerLine - 1) / 2f)));
        item.Place(center.X, center.Y, ItemSize.X, ItemSize.Y);
    }
}
