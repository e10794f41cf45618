using Tessaro.Core.Ui;

namespace Tessaro.Menus;

/// <summary>The main menu's top bar.</summary>
public sealed partial class TopMain : BaseUI
{
    public Vector3 GetGoldPosition() => Object.Position;

    public void ShowButton()
    {
    }

    public void CheckNotificationAchievement()
    {
    }

    public void HideIcon()
    {
    }
}
