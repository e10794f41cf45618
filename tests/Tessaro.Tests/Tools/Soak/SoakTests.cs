/*
 * Checks that a soak run repeats itself for a given seed and that it notices trouble. Each entry
 * of Faults pairs a piece of the expected complaint with an action that brings it about. The keys
 * are also the theory's cases, so a new entry is tested without further code.
 */
using Tessaro.Core;
using Tessaro.Platform;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Soak;

namespace Tessaro.Tests.Tools.Soak;

public sealed class SoakTests
{
    private static readonly Dictionary<string, Action<HeadlessGame>> Faults = new()
    {
        ["logged an error"] = _ => Log.Error("Planted."),
        ["cannot be reached"] = game => game.Panels.BackgroundLocked.Active = true,
        ["coins do not add up"] = game => game.Profile.AddGold(1),
        ["Progress is wrong"] = game => game.Profile.SetLevelPassedByDifficultyId((int)EnumGamePlay.Pipes, 0, new byte[50]),
        ["pile up"] = _ => SceneLoader.SceneLoaded += Remember(Stage.Current.World.Children[^1]),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Fact]
    public void A_seed_plays_the_same_game_every_time() =>
        Assert.Equal(SoakRun.Play(seed: 5, minutes: 2).Summary, SoakRun.Play(seed: 5, minutes: 2).Summary);

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_planted_fault_is_found(string complaint)
    {
        using var game = HeadlessGame.Launch();
        var run = new SoakRun(game, seed: 1);
        game.Stepped += () =>
        {
            // Planting again every 20 frames brings the fault back if play has undone it.
            if (GameTime.Frame % 20 == 0)
            {
                Faults[complaint](game);
            }
        };

        Assert.Contains(complaint, run.Play(TimeSpan.FromMinutes(30)));
    }

    /// <summary>
    /// The handler captures the scene it is given, so each subscription keeps one more scene from
    /// being collected.
    /// </summary>
    private static Action<int> Remember(SceneObject scene) => _ => GC.KeepAlive(scene);
}
