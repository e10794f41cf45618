using Tessaro.Framework;

namespace Tessaro.Games.RollBall;

// Whenever a link between two tiles is made or broken, the links are walked from the start.
public sealed partial class RollTheBallGameManager
{
    private readonly BallEvent ballEvent = new();

    /// <summary>Sets the ball rolling if the links lead to the goal.</summary>
    public void CheckPathCompleted()
    {
        if (ballScript.move)
        {
            return;
        }

        ballScript.ClearWaypoints();
        if (CheckNextPath(startTileScript, startTileScript.connecttionPoint1?.connectedTile))
        {
            ballScript.move = true;
            EventManager.Instance.Raise(ballEvent);
        }
    }

    public void FinishLevel()
    {
        isVictory = true;
        UIMain.Instance.gameWin();
    }

    /// <summary>Gives the ball its waypoints as far as the links go, and tells whether they reach the goal.</summary>
    private bool CheckNextPath(Tile previousTile, Tile? currentTile)
    {
        // No channel is longer than the board has tiles, so a longer walk has gone round in a ring.
        for (var steps = 0; steps < tilesScript.tileList.Count && currentTile is not null && currentTile.IsConnected(); steps++)
        {
            // A sliding tile links up just before it comes to rest: the ball heads for where it will be.
            ballScript.AddWaypoint(CenterOf(CellOf(currentTile)));
            if (currentTile == goalTileScipt)
            {
                return true;
            }

            (previousTile, currentTile) = (currentTile, currentTile.Beyond(previousTile));
        }

        return false;
    }
}
