namespace Tessaro.Core.Audio;

/// <summary>The sound effects (SO) and the music tracks (M).</summary>
public enum SoundType
{
    SO_Press,
    SO_ClickFail,
    SO_ShowLevel,
    SO_Coin,
    SO_Connect,
    SO_Touch,
    SO_Pick,
    SO_Drop,
    SO_Fall,
    SO_Draw,
    SO_Roll,
    SO_Move,
    SO_Exit,
    SO_Hint,
    SO_Reset,
    SO_Claim,
    SO_Rank,
    SO_Popup,
    SO_Win,
    M_Home,
    M_Gameplay,
}
