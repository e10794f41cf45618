namespace Tessaro.Games.RollBall;

/// <summary>The way in which the chosen tile is sliding.</summary>
public enum BoardState
{
    NO_MOVE,
    MOV_RIGHT,
    MOV_LEFT,
    MOV_UP,
    MOV_DOWN,
}
