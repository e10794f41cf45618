/*
 * Drags, taps and scrolls recycling lists and grids through pointer events, and checks where they
 * rest and which rows hear a tap. Show puts a list into a 1000 by 1000 view in the middle of the
 * canvas and fills it with rows from Row, whose clicks add their names to the tapped list.
 */
using Tessaro.Platform.Input;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Platform.Ui.Scrolling;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Ui.Scrolling;

public sealed class RecyclingListTests
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly List<string> tapped = [];

    [Fact]
    public void A_flung_list_coasts_on_and_neither_the_drag_nor_the_catch_taps_a_row()
    {
        using var run = new EmptyRun();
        var list = Show(new RecyclingList { ItemSize = new Vector2(900, 200) }, count: 100);

        Drag(run, new Vector2(0, -600));
        run.Wait(0.1f);
        // Lands while the list still coasts, so it stops the list and chooses no row.
        run.Tap(Middle);
        var caughtAt = list.Offset;
        run.Wait(1);

        // The drag covers only 600, so 800 or more shows that the list went on after the release.
        Assert.InRange(caughtAt, 800, 2000);
        Assert.Equal(caughtAt, list.Offset);
        Assert.Empty(tapped);
        Assert.InRange(list.Content.Children.Count, 5, 7);

        run.Tap(Middle);
        // The tap is 500 below the top of the view. Caught at 900, for example, it would hit row
        // (900 + 500) / 200 = 7.
        Assert.Equal([$"{(int)((caughtAt + 500) / 200)}"], tapped);
    }

    /// <summary>
    /// Six rows of 200 in a view of 1000 leave offsets from 0 to 200. The pulls would go 600 and
    /// 700 past the ends if the list did not resist.
    /// </summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(-900, 200)]
    public void A_list_pulled_past_an_end_gives_way_and_springs_back(float pull, float rest)
    {
        using var run = new EmptyRun();
        var list = Show(new RecyclingList { ItemSize = new Vector2(900, 200) }, count: 6);

        Drag(run, new Vector2(0, pull));
        Assert.InRange(Math.Abs(list.Offset - rest), 100, 320);

        run.Wait(1);
        Assert.Equal(rest, list.Offset);
    }

    [Fact]
    public void A_carousel_rests_with_an_item_in_its_middle_after_a_drag_or_the_wheel()
    {
        using var run = new EmptyRun();
        var list = Show(new RecyclingList { IsHorizontal = true, Snaps = true, ItemSize = new Vector2(300), Spacing = 50 }, 7);

        // Items stand 300 + 50 = 350 apart, so 230 is no whole step and the list has to settle by
        // itself.
        Drag(run, new Vector2(-230, 0));
        run.Wait(1);
        Assert.Equal(0, list.DistanceFromCenter(list.ShownItem(2)!), tolerance: 0.01);

        Pointer.Post(new PointerEvent.Scrolled(-2));
        run.Wait(1);
        Assert.Equal(0, list.DistanceFromCenter(list.ShownItem(4)!), tolerance: 0.01);
    }

    [Fact]
    public void A_grid_keeps_its_place_through_a_refill_and_shows_hidden_cells_again()
    {
        using var run = new EmptyRun();
        var grid = Show(new RecyclingGrid { Columns = 4, ItemSize = new Vector2(200), Spacing = 20, Padding = 10 }, count: 50);

        grid.ScrollToRow(3);
        // Shrunk and switched off, so the refill has to bring the cell back active and at full
        // scale.
        grid.ShownItem(row: 3, column: 1)!.Object.Scaled(0).Active = false;
        grid.SetItemCount(0);
        grid.SetItemCount(50);
        // The view's top is at 460. With 10 of padding and half a cell, 570 is the middle of row
        // 3, and 430 is the middle of column 1: item 3 * 4 + 1 = 13.
        run.Tap(new Vector2(430, 570));

        Assert.Equal(["13"], tapped);
        Assert.Equal(20, grid.ShownItems.Count(cell => cell.Object is { Active: true, LocalScale.X: 1 }));
        // Columns run from 0 to 3. Column 4 must give nothing rather than run on to item 16, the
        // first of row 4.
        Assert.Null(grid.ShownItem(row: 3, column: 4));
    }

    private static void Drag(EmptyRun run, Vector2 way)
    {
        const int Steps = 10;
        Pointer.Post(new PointerEvent.Pressed(Middle));
        // A frame after each event spreads the drag over time, which gives the list a speed to
        // coast with.
        run.Step();
        for (var step = 1; step <= Steps; step++)
        {
            Pointer.Post(new PointerEvent.Moved(Middle + (way * step / Steps)));
            run.Step();
        }

        Pointer.Post(new PointerEvent.Released());
        run.Step();
    }

    private T Show<T>(T list, int count)
        where T : RecyclingList
    {
        ScreenCanvas.Create(SceneObject.Create("Root"), "Canvas", 0).Child("List").Place(0, 0, 1000, 1000).Add(list);
        list.Init(count, index =>
        {
            var row = list.NewItem(Row);
            // The click handler reads the name when it fires, so a reused row reports the index it
            // holds now.
            row.Object.Name = $"{index}";
            return row;
        });
        return list;
    }

    private Button Row(SceneObject parent) =>
        parent.Build<Button>("Row", (row, button) => button.Clicked += () => tapped.Add(row.Name));
}
