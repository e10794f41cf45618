/*
 * Gives the game damaged levels, tables and texts, and checks that each is either used or refused
 * with a short message. Mutations damages the levels and tables, while the broken texts are
 * written out by hand. Levels are swapped in the ResourceStore and played in a headless game,
 * tables go straight to their parser, and texts are loaded from a folder in place of the German
 * ones.
 */
using System.Reflection;
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Games;
using Tessaro.Platform;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Resources;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels;

namespace Tessaro.Tests.WholeGame;

public sealed class DamagedContentTests
{
    public static TheoryData<EnumGamePlay> Games => [.. Enum.GetValues<EnumGamePlay>()];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_damaged_level_is_refused_in_one_line_or_else_takes_moves_and_hints(EnumGamePlay id)
    {
        var files = LevelPack.All.Single(pack => pack.Game == id).Files;
        // One Advanced level stands as the whole of Easy, which gives the paths and texts to put
        // in the store.
        var sound = files.Compose(EnumDifficulty.Easy, [files.Read(EnumDifficulty.Advanced)[0].Json]).ToList();

        Assert.All(sound.SelectMany(file => Mutations.Of(file.Text, count: 25), (file, text) => (file.Path, text)), damaged =>
        {
            using var game = HeadlessGame.Start(coins: 1000);
            game.FrameSeconds = 0.05f;
            // The damaged file comes last and so replaces the sound one of the same path. Putting
            // in the sound files first also repairs what the previous mutation left in the store.
            foreach (var (path, text) in sound.Append(damaged))
            {
                ResourceStore.Replace(Path.ChangeExtension(path, null), text);
            }

            if (game.Open(id).Scene.Phase == LevelPhase.Empty)
            {
                // A dot does not match a line break, so a message that runs on to a second line
                // fails.
                Assert.Matches("^Level .* cannot be played: .*$", Assert.Single(game.TakeErrors()));
                return;
            }

            // A mutation can leave a level playable. Its outcome is not compared with anything:
            // drawing, dragging and hints only have to get through.
            game.Draw();
            game.Drag(new Vector2(400, 900), new Vector2(600, 900), new Vector2(600, 1100));
            foreach (var key in (string[])["Hint", "Hint", "Hint", "Retry"])
            {
                if (game.CanTap(key))
                {
                    game.Tap(key);
                    game.Settle();
                }
            }
        });
    }

    [Fact]
    public void A_damaged_table_is_read_or_refused_in_one_line_that_names_its_file()
    {
        var tables = DataAsset.LoadAll().Select(table => table.GetType()).ToList();
        var declared = typeof(IDataAsset).Assembly.GetTypes().Where(type => type.GetInterface(nameof(IDataAsset)) is not null);
        // A table type that LoadAll leaves out would go untested by the loop below, so it fails
        // here.
        Assert.Empty(declared.Except(tables));

        foreach (var table in tables)
        {
            // The table's type is known only at run time, so the generic methods are closed over
            // it by reflection.
            var fileOf = typeof(DataAsset).GetMethod(nameof(DataAsset.FileOf))!.MakeGenericMethod(table);
            var file = (string)fileOf.Invoke(null, null)!;
            var parse = typeof(DataAsset).GetMethod(nameof(DataAsset.Parse))!.MakeGenericMethod(table);
            Assert.All(Mutations.Of(File.ReadAllText(ContentFolder.PathOf(file)), count: 600), json =>
            {
                // Without DoNotWrapExceptions, Invoke would wrap the parser's exception in a
                // TargetInvocationException, and the type check would fail.
                if (Record.Exception(() => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [json], null)) is { } error)
                {
                    Assert.Matches($"^{file}: .*$", Assert.IsType<InvalidDataException>(error).Message);
                }
            });
        }
    }

    /// <summary>
    /// A file that is no table, or lacks the key, shows "Shikaku" instead, while a text with a
    /// faulty placeholder is shown as written.
    /// </summary>
    [Theory]
    [InlineData("""{ "T_Game_Shikaku": "Shik""", "T_Game_Shikaku", "Shikaku", "menus.json is not a table")]
    [InlineData("""{ "T_Game_Shikaku": 5 }""", "T_Game_Shikaku", "Shikaku", "menus.json is not a table")]
    [InlineData("{}", "T_Game_Shikaku", "Shikaku", "no German text")]
    [InlineData("""{ "Coins": "{1 Münzen" }""", "Coins", "{1 Münzen", "faulty placeholder")]
    public void A_damaged_text_has_a_stand_in_and_does_not_flood_the_log(string json, string key, string shown, string message)
    {
        using var game = HeadlessGame.Start();
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "text")).FullName;
        File.WriteAllText(Path.Combine(folder, "menus.json"), json);
        Texts.Replace(Language.German, folder);
        Texts.SelectedLanguage = Language.German;

        Assert.All(Enumerable.Range(0, 100), count => Assert.Equal(shown, Texts.Format(key, count)));

        var errors = game.TakeErrors();
        // A hundred lookups must log at least one error, but no more than the log's limit on
        // repeats.
        Assert.InRange(errors.Count, 1, Log.MostRepeats);
        Assert.Contains(message, errors[0]);

        // Quitting words the reminders.
        Texts.SelectedLanguage = Language.English;
    }
}
