namespace Tessaro.Services.Analytics;

/// <summary>The names that analytics knows the screens by. The tangram reports none.</summary>
public static class ScreenName
{
    public const string Game_Select = "game_select";
    public const string Difficulty_Select = "difficulty_select";
    public const string Level_Select = "level_select";
    public const string Shikaku = "shikaku";
    public const string Move_Block = "move_block";
    public const string Roll_The_Ball = "roll_ball";
    public const string Lines = "lines";
    public const string Blocks = "blocks";
    public const string Pipes = "pipes";
}
