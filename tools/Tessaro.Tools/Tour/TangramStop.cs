/*
 * Runs the shared visit, then lays three pieces on level 10 and pictures a fourth still in hand.
 */
using Tessaro.Core;
using Tessaro.Games.Tangram;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class TangramStop() : GameStop(EnumGamePlay.Tangram)
{
    private const int PiecesLaid = 3;

    public override void Visit(HeadlessGame game, Action<string> shoot)
    {
        base.Visit(game, shoot);

        game.Reopen(EnumGamePlay.Tangram, level: 10, EnumDifficulty.Hard).Settle();
        var solution = GameDataTangram.instance.tangramPositions;
        for (var id = 0; id < PiecesLaid; id++)
        {
            TangramRobot.Carry(game, id, solution[id]);
            game.Up();
        }

        // Index 3 is held 0.3 off its solved position on both axes; Up comes after the shot so the
        // piece is still being dragged.
        TangramRobot.Carry(game, PiecesLaid, solution[PiecesLaid] + new Vector2(0.3f, -0.3f));
        game.Settle();
        shoot("tangram-dragging");
        game.Up();
    }
}
