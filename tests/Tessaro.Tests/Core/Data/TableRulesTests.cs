/*
 * Damages shipped tables as text and checks the wording of the refusal. One test breaks rules
 * about content, the other puts a value of the wrong kind into a field and also expects its line
 * number. The table type is known only at run time, so Shipped and Refusal reach the generic
 * methods of DataAsset by reflection.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Platform.Resources;

namespace Tessaro.Tests.Core.Data;

/// <summary>Each case changes the first match of a pattern in a shipped table, and expects a refusal naming the field.</summary>
public sealed class TableRulesTests
{
    /// <summary>
    /// Lookbehinds keep the field name out of the match, so only the value is replaced: "Exp": 50
    /// would become "Exp": -1. Patterns that match a whole row or field remove it when the
    /// replacement is empty. As the first match is the one changed, the expected index is 0
    /// wherever a row is named.
    /// </summary>
    [Theory]
    [InlineData(typeof(EffectSoundData), "\"effects/press\"", "\"effects/pres\"", "soundCollection.SO_Press must name a sound")]
    [InlineData(typeof(EffectSoundData), "\"SO_Press\"", "\"M_Home\"", "soundCollection.M_Home must be a sound effect")]
    [InlineData(typeof(MusicSoundData), """\s*"M_Home": "[^"]*",""", "", "soundCollection lacks M_Home")]
    [InlineData(typeof(ExpData), """(?<="Exp": )\d+""", "-1", "ExpDataInfos[0].Exp must be")]
    [InlineData(typeof(DailyGiftItemData), """(?<="Day": )\d+""", "0", "DailyGiftItemInfos[0].Day must be 1")]
    [InlineData(typeof(DailyGiftItemData), """\{ "Day"[^}]*\},""", "", "DailyGiftItemInfos must have")]
    [InlineData(typeof(LuckySpinData), """\{ "Id"[^}]*\},""", "", "LuckySpinItemInfos must have")]
    [InlineData(typeof(LuckySpinData), """(?<="Rate": )\d+""", "99999999", "LuckySpinItemInfos[0].Rate must be from 0")]
    [InlineData(typeof(AchievementInfoData), """(?<="Name": ")\w+""", "T_A_None", "achievementInfos[0].Name names \"T_A_None\"")]
    [InlineData(typeof(GameItemInfoData), """(?<="Name": ")\w+""", "T_Game_Nothing", "GameItemInfos[0].Name names")]
    [InlineData(typeof(UnLockGameData), """(?<="Name": ")\w+""", "T_Game_Nothing", "UnLockGameInfos[0].Name names")]
    [InlineData(typeof(GameMasterConfigs), """(?<="LoginGame12h": ")\w+""", "T_Nothing", "NotificationData.LoginGame12h names")]
    [InlineData(typeof(GameMasterConfigs), """(?<="Shikaku": \[")\w+""", "T_Nothing", "howToPlayContentDict.Shikaku[0] names")]
    [InlineData(typeof(GameMasterConfigs), """\s*"hintCoin": \d+,""", "", "hintCoin is missing")]
    [InlineData(typeof(GameMasterConfigs), """\s*"CameSize": [\d.]+,""", "", "CameSize is missing")]
    public void A_table_that_breaks_a_rule_of_the_game_is_refused_by_its_field(
        Type table, string pattern, string faulty, string reason)
    {
        var (file, json) = Shipped(table);

        // Without the count the replacement would hit every row, and the reported index would no
        // longer show which one was checked.
        var error = Refusal(table, new Regex(pattern).Replace(json, faulty, count: 1));

        Assert.StartsWith($"{file}: {reason}", error);
        // The refusal must fit on one line.
        Assert.DoesNotContain('\n', error);
    }

    [Theory]
    [InlineData(typeof(GameMasterConfigs), "hintCoin", "\"x\"", "a whole number")]
    [InlineData(typeof(GameMasterConfigs), "MoveEffectTime", "true", "a number")]
    [InlineData(typeof(ExpData), "Rank", "null", "a whole number")]
    [InlineData(typeof(GameItemInfoData), "GameId", "\"Chess\"", "one of Shikaku, MoveBlock,")]
    [InlineData(typeof(IapPackageInfoData), "priceColor", "\"red\"", "a colour")]
    [InlineData(typeof(AchievementInfoData), "Rewards", "{}", "a list")]
    public void A_value_of_the_wrong_kind_is_refused_by_its_field_and_line(Type table, string field, string faulty, string kind)
    {
        var (file, json) = Shipped(table);
        // Matches a list, a quoted string or a bare value. The list comes first, because the bare
        // form would also accept its opening bracket and stop at the first comma. Doubled braces
        // insert the field, while a single one is literal.
        var value = new Regex($$"""(?<="{{field}}": )(\[[^\]]*\]|"[^"]*"|[^,\s}]+)""").Match(json);
        var line = json[..value.Index].Count(symbol => symbol == '\n') + 1;

        var error = Refusal(table, json[..value.Index] + faulty + json[(value.Index + value.Length)..]);

        // The field may carry a path such as ExpDataInfos[0]. before it, and the kind may be
        // followed by more text on the same line, such as the rest of a list of names.
        Assert.Matches($@"^{Regex.Escape(file)}: (\S+\.)?{field} on line {line} must be {Regex.Escape(kind)}[^\n]*$", error);
    }

    private static (string File, string Json) Shipped(Type table)
    {
        var file = (string)Generic(nameof(DataAsset.FileOf), table).Invoke(null, null)!;
        return (file, File.ReadAllText(ContentFolder.PathOf(file)));
    }

    private static string Refusal(Type table, string json)
    {
        var parse = Generic(nameof(DataAsset.Parse), table);
        // Without this flag reflection would wrap the error in a TargetInvocationException, and
        // Assert.Throws accepts only the exact type.
        return Assert.Throws<InvalidDataException>(() => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [json], null))
            .Message;
    }

    /// <summary>
    /// The lookup goes by name alone, so a second public overload of either method would make it
    /// ambiguous and throw.
    /// </summary>
    private static MethodInfo Generic(string name, Type table) => typeof(DataAsset).GetMethod(name)!.MakeGenericMethod(table);
}
