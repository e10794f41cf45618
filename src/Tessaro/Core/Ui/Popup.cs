using Tessaro.Core.Skins;

namespace Tessaro.Core.Ui;

/// <summary>Lays out a popup's card from the top down. The card grows to hold what is added, and stays centred.</summary>
public sealed class Popup
{
    public const float Width = 900;
    public const float Padding = 60;
    public const float InnerWidth = Width - (2 * Padding);

    private const float RibbonWidth = 640;
    private const float RibbonHeight = 156;
    private const float CloseSize = 104;

    private float height = Padding;

    private Popup(SceneObject root)
    {
        Background = root.Image("Card", Shapes.Rounded(72)).Place(0, 0, Width, height);
        Background.BlocksPointer = true;
    }

    /// <summary>The card's picture. Its panel gives it the skin's sprite.</summary>
    public Image Background { get; }

    public SceneObject Card => Background.Object;

    /// <summary>The height of a card that holds the rows so far.</summary>
    public float Height => height - Metrics.Gap + Padding + Metrics.Lip;

    /// <summary>A hidden popup that opens over a backdrop.</summary>
    public static T Create<T>(SceneObject parent, Action<Popup, T> layout)
        where T : BaseUI, new() =>
        Panel.Create<T>(parent, Layers.Popups, UIAnimations.PopIn, UIAnimations.PopOut, (root, panel) =>
        {
            panel.UiElement.useBackground = panel.UiElement.risesWhenShown = true;
            var popup = new Popup(root);
            layout(popup, panel);
            popup.Card.Place(0, 0, Width, popup.Height);
        });

    /// <summary>Keeps the card in the active skin, for a panel that does not see to that itself.</summary>
    public void SkinCard() => Background.Skinned(skin => Background.Sprite = skin.BackgroundPopup);

    /// <summary>The ribbon across the card's top edge. It comes before any row.</summary>
    /// <param name="key">The text on it.</param>
    /// <param name="color">Blue, but <see cref="Palette.Go"/> for a success and <see cref="Palette.Reward"/> for a gift.</param>
    public Label Title(string key, Color? color = null)
    {
        var ribbon = Card.Image("Ribbon", Shapes.Slab, color ?? Palette.Progress)
            .Place(Anchor.Top, 0, 0, RibbonWidth, RibbonHeight);
        ribbon.BorderScale = 1.25f;
        var title = ribbon.Object.Label("Title", Metrics.TitleSize - 4).Localize(key);
        title.Object.Fill(left: Metrics.Margin, right: Metrics.Margin, bottom: Metrics.Lip * ribbon.BorderScale);
        height = (RibbonHeight / 2) + Metrics.Margin;
        return title;
    }

    /// <summary>The round button on the card's top right corner, named "Close".</summary>
    public Button CloseButton(Action onClick)
    {
        var button = Card.BareButton("Close", onClick).Place(Anchor.TopRight, -34, -22, CloseSize + 24, CloseSize + 24);
        button.Travel = 5;
        button.Face!.Image("Rim", Shapes.Disc).Place(0, 0, CloseSize + 8, CloseSize + 8).Colored(colors => colors.SurfaceRim);
        button.Face!.Image("Disc", Shapes.Disc).Place(0, 0, CloseSize, CloseSize).Colored(colors => colors.Key);
        button.Face!.Image("Icon", Icons.Close).Place(0, 0, 60, 60);
        return button;
    }

    /// <summary>An empty strip of the card's inner width.</summary>
    public SceneObject Row(float rowHeight, string name = "Row")
    {
        var row = Card.Child(name).Place(Anchor.Top, 0, -height - (rowHeight / 2), InnerWidth, rowHeight);
        height += rowHeight + Metrics.Gap;
        return row;
    }

    /// <summary>A row cut into equal cells with gaps between.</summary>
    public SceneObject[] Columns(int count, float rowHeight = Metrics.ButtonHeight)
    {
        var row = Row(rowHeight);
        var pitch = (InnerWidth + Metrics.Gap) / count;

        // A loop, as a query over a range of numbers has code compiled at run time, here while the game starts.
        var cells = new SceneObject[count];
        for (var index = 0; index < count; index++)
        {
            cells[index] = row.Child("Cell").Place((index - ((count - 1) / 2f)) * pitch, 0, pitch - Metrics.Gap, rowHeight);
        }

        return cells;
    }

    /// <summary>Widens the gap before the next row, or narrows it.</summary>
    public void Space(float extra) => height += extra;

    public Label Paragraph(float rowHeight, TextAlign align = TextAlign.Center) => Row(rowHeight).Prose("Text", align: align);

    /// <summary>A button with a caption, alone in its row.</summary>
    public ChangeImageButtonClick Button(string name, string key, Action onClick, Sprite? icon = null)
    {
        var button = Row(Metrics.ButtonHeight).Button(name, onClick).Place(0, 0, 520, Metrics.ButtonHeight);
        button.Caption(key, icon);
        return button;
    }
}
