using Tessaro.Core.Ui;

namespace Tessaro.Menus;

/// <summary>The list of game tiles.</summary>
public sealed partial class MainHub : BaseUI
{
    public void MoveIn()
    {
    }
}
