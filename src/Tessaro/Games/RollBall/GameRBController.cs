using Tessaro.Core.Ui;
using Tessaro.Framework;

namespace Tessaro.Games.RollBall;

/// <summary>Registers the backdrop that the scene's popups put behind themselves.</summary>
public sealed class GameRBController(UIElement Bg, SceneObject parentTrans) : Singleton<GameRBController>
{
    protected override void OnStart() => UIManager.Instance?.InitBackgroundQueue(Bg, parentTrans);
}
