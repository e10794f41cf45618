using Tessaro.Core.Skins;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Ui;

/// <summary>The words that layouts are written in. Each part is a new child, which fills its parent until it is placed.</summary>
public static class Kit
{
    private const float KeyIconSize = 72;
    private const float BadgeSize = 32;
    private const float CaptionPadding = 28;
    private const float IconGap = 16;

    extension(SceneObject parent)
    {
        public Image Image(string name, Sprite sprite, Color? color = null) =>
            parent.Child(name).Fill().Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>White bold text on one line.</summary>
        public Label Label(string name, float size, TextAlign align = TextAlign.Center) =>
            parent.Child(name).Fill().Add(new Label { Style = new TextStyle(size, FontWeight.ExtraBold, align) });

        /// <summary>White text of a lighter weight, which wraps.</summary>
        public Label Prose(string name, float size = Metrics.BodySize, TextAlign align = TextAlign.Center) =>
            parent.Child(name).Fill().Add(new Label { Style = new TextStyle(size, FontWeight.SemiBold, align, Wraps: true) });

        /// <summary>A white slab that sinks when pressed. Tint it, or have it wear sprites of the skin.</summary>
        public ChangeImageButtonClick Button(string name, Action onClick)
        {
            var image = parent.Image(name, Shapes.Slab);
            image.Object.MakeButton(onClick).Face!.Fill(bottom: Metrics.Lip);
            return image.Object.Add(new ChangeImageButtonClick(image) { offSprite = Shapes.SlabPressed });
        }

        /// <summary>A bar's square button with an icon, centred on a point that is measured from an anchor.</summary>
        public ChangeImageButtonClick Key(string name, Sprite icon, Action onClick, Anchor anchor, float x, float y = 0)
        {
            var key = parent.Button(name, onClick).Place(anchor, x, y, Metrics.KeySize.X, Metrics.KeySize.Y);
            key.Face.Image("Icon", icon).Place(0, 0, KeyIconSize, KeyIconSize);
            return key;
        }

        /// <summary>A button with no body of its own: only what is put on its face shows.</summary>
        public Button BareButton(string name, Action onClick) => parent.Child(name).Fill().MakeButton(onClick);

        /// <summary>The red dot that says "something new here", near the parent's top right corner.</summary>
        public Image Badge(string name, float inset = 8) =>
            parent.Image(name, Shapes.Disc, Palette.Badge).Place(Anchor.TopRight, -inset, -inset, BadgeSize, BadgeSize);

        /// <summary>An invisible sheet over the whole interface that stops the pointer while its object is active.</summary>
        public SceneObject Blocker(string name)
        {
            var blocker = parent.Child(name).Fill();
            blocker.Add(new PointerArea { SortingOrder = Layers.Blocker });
            blocker.Active = false;
            return blocker;
        }

        /// <summary>An invisible sheet that keeps the pointer from the parent alone, while its object is active.</summary>
        public SceneObject Cover() => parent.Child("Cover").Fill().Add<PointerArea>().Object;

        /// <summary>Lets the rows of a list that fills the parent fade out at its foot, as a sign that more follow.</summary>
        public void FadeAtFoot() => parent.Image("Fade", Shapes.Fade)
            .Place(Anchor.AlongBottom, 0, Metrics.Gap / 2, 0, Metrics.Gap).Colored(colors => colors.BackgroundBottom);

        private Button MakeButton(Action onClick)
        {
            var button = parent.Add(new Button { Face = parent.Child("Face").Fill() });
            button.Clicked += onClick;
            return button;
        }
    }

    extension(ChangeImageButtonClick button)
    {
        /// <summary>Writes the text of a key on the button, after an icon if one is given.</summary>
        public Label Caption(string key, Sprite? icon = null)
        {
            var label = button.Face.Label("Caption", Metrics.CaptionSize).Localize(key);
            label.Object.Fill(left: CaptionPadding, right: CaptionPadding);
            if (icon is not null)
            {
                label.LeadWith(icon);
            }

            return label;
        }

        /// <summary>Wears a slot's sprites in every skin, for a button whose panel does not see to that itself.</summary>
        public ChangeImageButtonClick Skinned(ButtonEnum slot) => button.Skinned(_ => button.Wear(slot));
    }

    extension<T>(T component)
        where T : Component
    {
        /// <inheritdoc cref="SceneObject.Place(Anchor, float, float, float, float)"/>
        public T Place(Anchor anchor, float x, float y, float width, float height)
        {
            component.Object.Place(anchor, x, y, width, height);
            return component;
        }

        /// <inheritdoc cref="SceneObject.Place(float, float, float, float)"/>
        public T Place(float x, float y, float width, float height) => component.Place(Anchor.Center, x, y, width, height);

        /// <summary>Applies the active skin now and after every change of skin.</summary>
        public T Skinned(Action<SpriteCollection> apply)
        {
            component.Object.Add(new SkinBinding(apply));
            return component;
        }
    }

    /// <summary>Puts an icon before the text of a label that fills its parent, and keeps the two centred as a pair.</summary>
    public static Image LeadWith(this Label label, Sprite icon, float size = 64)
    {
        label.Object.Fill(left: CaptionPadding + size + IconGap, right: CaptionPadding);
        var image = label.Object.Image("Icon", icon).Place(0, 0, size, size);
        image.Object.Add(new BesideText(label, -IconGap));
        return image;
    }

    /// <summary>Gives the picture behind a menu or a page the active skin's look.</summary>
    public static void WearBackground(this Image image)
    {
        image.Sprite = Skin.BackgroundMain;
        image.Color = Skin.BackgroundMainColor;
    }

    /// <summary>Keeps a graphic in one of the active skin's colours.</summary>
    public static T Colored<T>(this T graphic, Func<SkinColors, Color> pick)
        where T : Graphic => graphic.Skinned(skin => graphic.Color = pick(skin.Colors));
}
