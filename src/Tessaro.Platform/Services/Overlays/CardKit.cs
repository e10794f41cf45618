using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;
using Tessaro.Platform.Ui;

namespace Tessaro.Platform.Services.Overlays;

/// <summary>The pieces that the services' cards are made of.</summary>
internal static class CardKit
{
    public const float Width = 900;
    public const float InnerWidth = Width - 120;

    private const float SpriteRadius = 40;
    private const float RibbonBorderScale = 1.25f;
    private const float Lip = 12;
    private const float PopSeconds = 0.25f;

    extension(SceneObject item)
    {
        /// <summary>Covers the screen, and pops up a card with a ribbon across its top.</summary>
        public SceneObject Card(float height, string titleKey, Color ribbonColor)
        {
            item.Add(new Image { Color = Overlay.Theme.Shade, BlocksPointer = true });
            item.Add<PointerCapture>();

            var card = item.Child("Card").Place(0, 0, Width, height);
            card.Child("Surface").Fill(bottom: -Lip).Picture(Overlay.Theme.Card, Color.White);
            card.LocalScale = new Vector3(0.85f);
            card.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime().Protected();

            card.Row("Ribbon", 0, 640, 156).Slab(ribbonColor, RibbonBorderScale)
                .Caption(Color.White, new TextStyle(64)).Localize(titleKey);
            return card;
        }

        /// <summary>A centred child whose middle lies <paramref name="depth"/> below the top.</summary>
        public SceneObject Row(string name, float depth, float width, float height) =>
            item.Child(name).Place(Anchor.Top, 0, -depth, width, height);

        public Image Plate(Color color, float radius) =>
            item.Add(new Image { Sprite = Sprite.Load("services/plate"), Color = color, BorderScale = radius / SpriteRadius });

        public Label Caption(Color color, TextStyle style) => item.Add(new Label { Color = color, Style = style });

        public Image Picture(Sprite sprite, Color color) => item.Add(new Image { Sprite = sprite, Color = color });

        /// <summary>A white icon on a rounded tile.</summary>
        public void Emblem(Sprite icon, Color color)
        {
            var side = item.Size.X;
            item.Plate(color, radius: side / 4);
            item.Child("Icon").Place(0, 0, side * 0.68f, side * 0.68f).Picture(icon, Color.White);
        }

        /// <summary>The one button of a card, at its foot.</summary>
        public (Image Slab, Label Label) FootButton(string name, string textKey, Color color, Action clicked)
        {
            var button = item.Child(name).Place(Anchor.Bottom, 0, 134, 520, 148);
            var face = button.Slab(color);
            button.Add(new Button { Face = face }).Clicked += Overlay.Content.ButtonPressed + clicked;
            return (button.Get<Image>(), face.Caption(Color.White, new TextStyle(50)).Localize(textKey));
        }

        /// <summary>Takes a view off the screen at once.</summary>
        public void Dismiss()
        {
            item.Active = false;
            item.Destroy();
        }

        /// <summary>Draws a slab with a lip, and returns the room on its face.</summary>
        private SceneObject Slab(Color color, float borderScale = 1)
        {
            item.Picture(Sprite.Load("ui/slab"), color).BorderScale = borderScale;
            return item.Child("Face").Fill(left: 36, right: 36, bottom: Lip * borderScale);
        }
    }
}
