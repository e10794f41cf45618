/*
 * Checks the small helpers for weighted draws, lists, JSON and the visible screen area. Random
 * results are tested through properties that hold for any order, or through counts large enough to
 * round reliably. The class is partial because the JSON source generator adds code to the context
 * nested in it.
 */
using System.Text.Json.Serialization;
using Tessaro.Framework;
using Tessaro.Framework.Extras;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Framework;

public sealed partial class HelperTests : IDisposable
{
    private readonly EmptyRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_are_drawn_as_often_as_their_weights_say()
    {
        var picker = new WeightedRandomizer<string>(4, seed: 42);
        Assert.Null(picker.GetRandom());
        // The second entry for A replaces its weight of 9 with 1. The weights then add up to 10,
        // so 10,000 draws give roughly 1, 3 and 6 thousand, and C with weight 0 is never drawn.
        foreach (var (value, weight) in new[] { ("A", 9), ("B", 3), ("C", 0), ("D", 6), ("A", 1) })
        {
            picker.AddOrUpdateValue(value, weight);
        }

        var tenths = Enumerable.Range(0, 10_000)
            .CountBy(_ => picker.GetRandom()!)
            .Select(draws => $"{draws.Key}{Math.Round(draws.Value / 1000.0)}");

        Assert.Equal(["A1", "B3", "D6"], tenths.Order());
    }

    [Fact]
    public void Lists_are_extended_bounded_and_shuffled_without_loss()
    {
        List<int> list = [1, 2];
        list.AddRangeNoDuplicate2([2, 3, 3]);
        list.AddRangeNoDuplicate([3, 4]);
        list.AddValueToList(maximumListCount: 5, isAddList: true, value: 5);
        // Adding 5 would make six items, so the oldest, 1, is dropped to keep the maximum of five.
        // The 3 remains twice.
        Assert.Equal([2, 3, 3, 4, 5], list);

        list.Shuffle();
        // Sorting removes the random order and leaves the question whether an item was lost or
        // added.
        Assert.Equal([2, 3, 3, 4, 5], GameHelper.MixElementList(list).Order());
        Assert.Equal(5, list.GetRandomItemInList(1000, item => item == 5));
        // Even when no item meets the condition, the helper returns one from the list.
        Assert.Contains(list.GetRandomItemInList(0, _ => false), list);
    }

    [Fact]
    public void A_list_survives_being_written_as_json()
    {
        var contract = Json.Default.WrapperInt32;

        Assert.Equal("""{"Items":[1,2]}""", GameHelper.ToJson([1, 2], contract));
        Assert.Equal([1, 2], GameHelper.FromJson(GameHelper.ToJson([1, 2], contract, prettyPrint: true), contract));
        // Empty text gives an empty collection and not an exception.
        Assert.Empty(GameHelper.FromJson("", contract));
    }

    [Fact]
    public void The_screen_rectangle_is_what_the_camera_shows()
    {
        var camera = SceneObject.Create("Camera").At(1, 2).Add(new Camera { OrthographicSize = 8 });

        // The orthographic size is half the height, so 8 gives a height of 16. The rectangle is
        // centred on the camera: 1 - 9 / 2 = -3.5 and 2 - 8 = -6.
        Assert.Equal(new Rect(-3.5f, -6, 9, 16), CameraTools.GetScreenRect());
        Assert.Equal(new Rect(-8, -6, 9, 16), CameraTools.GetScreenRectBottomLeft(camera));
    }

    [JsonSerializable(typeof(GameHelper.Wrapper<int>))]
    private sealed partial class Json : JsonSerializerContext;
}
