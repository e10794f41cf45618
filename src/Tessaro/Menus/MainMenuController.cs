using Tessaro.Core.Ui;
using Tessaro.Framework;

namespace Tessaro.Menus;

/// <summary>The root of the main menu.</summary>
public sealed partial class MainMenuController : Singleton<MainMenuController>
{
    public TopMain TopMain { get; private set; } = null!;

    public MainHub MainHub { get; private set; } = null!;

    /// <summary>The bottom bar's element.</summary>
    public UIElement Bottom { get; private set; } = null!;
}
