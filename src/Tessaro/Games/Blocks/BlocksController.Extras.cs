using Tessaro.Core.Events;

namespace Tessaro.Games.Blocks;

// Members that play does not need: it reads none of them.
public sealed partial class BlocksController
{
    public HintClickSuccessEvent eHintClickSuccessEvent { get; } = new();

    /// <summary>The piece that was pressed last.</summary>
    public int indexPiece { get; set; } = -1;
}
