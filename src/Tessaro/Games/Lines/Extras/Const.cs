namespace Tessaro.Games.Lines.Extras;

/// <summary>Device names and store identifiers. This game has no identifiers, so they are empty.</summary>
public sealed class Const : Component
{
    public const string deviceType = "";
    public const string IPAD = "ipad";
    public const string IPHONE = "iphone";
    public const string IPHONE5 = "iphone5";

    public const string LEADER_BOARD_ID = "";
    public const string AndroidBuddleId = "";
    public const string appid = "";
    public const string wp8ID = "";

    public const bool IS_PC = false;
    public const float Gravity = 10;
}
