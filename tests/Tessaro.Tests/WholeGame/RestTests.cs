using Tessaro.Core;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Rendering.Software;
using Tessaro.Platform.Storage;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.WholeGame;

/// <summary>A game that nobody touches makes no garbage, so that it never stops to collect it.</summary>
public sealed class RestTests
{
    private const int Frames = 60;

    [Fact]
    public void The_menu_at_rest_allocates_nothing_in_any_frame_drawn_or_not()
    {
        using var game = HeadlessGame.Start();

        // Each tile's icon has wiggled once, by which its tweens have begun.
        game.Wait(12);

        Assert.All(PlayAndDraw(game, Frames), bytes => Assert.Equal(0, bytes));
    }

    [Fact]
    public void A_level_at_rest_allocates_nothing_while_its_play_time_is_counted_and_saved_the_first_time_too()
    {
        using var game = HeadlessGame.Start().Open(EnumGamePlay.Shikaku);
        game.Settle();
        var stored = game.Profile.TimePlayGameCount;

        // The play time is stored every ten seconds, and saved a moment later by the clock on the wall. By the time the
        // renderer has drawn for a while, it has given back what the scene's first pictures left.
        var frames = PlayAndDraw(game, 11 * Frames, pause: TimeSpan.FromMilliseconds(1), drawnFrames: 2 * Frames);

        Assert.All(frames, bytes => Assert.Equal(0, bytes));
        Assert.True(game.Profile.TimePlayGameCount > stored);
    }

    private static List<long> PlayAndDraw(HeadlessGame game, int frames, TimeSpan pause = default, int drawnFrames = 10)
    {
        // As in a window, the renderer has drawn for a while, and what changed before is saved: a first save makes room.
        Thread.Sleep(PreferenceStore.SaveDelay);
        using var renderer = new Renderer(new SoftwareDevice(270, 480));
        for (var frame = 0; frame < drawnFrames; frame++)
        {
            game.Step();
            renderer.Draw();
        }

        List<long> allocated = new(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            Thread.Sleep(pause);
            allocated.Add(Allocations.During(() =>
            {
                game.Step();
                renderer.Draw();
            }));
        }

        return allocated;
    }
}
