using Tessaro.Framework;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Lines.Extras;

/// <summary>A trigger that opens a board when its collider is pressed. Its object needs a graphic, which it tints.</summary>
public sealed class TestMouseTouch : Component, IColliderPressHandler
{
    public DravelPro? dravelgame { get; set; }

    private static DravelGameData Data => DravelGameData.getInstance();

    public void OnColliderPress()
    {
        if (dravelgame is not null)
        {
            dravelgame.OpenForTest();
            Object.Get<Graphic>().Color = Color.White;
        }
    }

    public void dravelWin()
    {
        Log.Info("win the game");
        if (!Data.isTesting)
        {
            Object.Get<Graphic>().Color = ColorUtils.ColorRed;
        }
    }
}
