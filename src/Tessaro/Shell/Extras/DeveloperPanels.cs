using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Extras;

/// <summary>What <c>--dev panels</c> adds to each scene. Being for developers, it is in English only.</summary>
public static class DeveloperPanels
{
    public static void Build(SceneObject canvas)
    {
        var root = canvas.Child(nameof(DeveloperPanels)).Fill();
        root.Add(new Canvas { SortingOrder = Layers.Toast });
        root.Add<WindowManager>();
        if (Game.IsInGame)
        {
            GamePlayUI.Build(root);
        }

        var tab = root.Child("Tab").Place(Anchor.Right, -44, 0, 120, 88);
        var cheats = CheatePanel.Build(root).Object;
        cheats.Active = false;
        tab.PlainButton("Cheats", "DEV", Palette.Badge, () => cheats.Active = true);
    }

    /// <summary>A button that fills its parent, with a caption that is not translated.</summary>
    internal static void PlainButton(this SceneObject parent, string name, string caption, Color color, Action onClick)
    {
        var button = parent.Button(name, onClick);
        button.bgButton.Color = color;
        button.Face.Label("Caption", Math.Min(Metrics.BodySize, parent.Size.Y * 0.4f)).Text = caption;
    }
}
