/*
 * Stores plain values and references, with no logic behind them, beside the input handling of the
 * same partial class.
 */
namespace Tessaro.Games.Blocks;

// Members that play does not need: it reads none of them.
public sealed partial class GameScript
{
    public bool getRefresh { get; set; }

    public bool isMouseReleased { get; set; }

    public bool checkedAvaliablePieces { get; set; }

    public bool triggerOnce { get; set; } = true;

    public ClickAndDrop? clickAndDropScript { get; set; }

    public SceneObject? gameOverCanvas { get; set; }

    public Button? restartButton { get; set; }

    public Button? changeColorButton { get; set; }

    public Image? highScoreIcon { get; set; }

    public Image? background { get; set; }

    public Camera? gameCam { get; set; }

    public bool _canUpdateColor { get; set; }

    public bool _canUpdateGrid { get; set; }

    public float _gatherColorTime { get; set; }

    public float _waitTime { get; set; } = 1;

    public bool _updateOnce { get; set; } = true;

    /// <summary>
    /// Press sets this to 0 before it checks HintStatus, so a press on a piece that a hint has
    /// placed resets it too.
    /// </summary>
    public int tap { get; set; }
}
