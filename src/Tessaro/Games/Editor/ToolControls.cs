using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Games.Editor;

/// <summary>The controls that the level editors share. Being for developers, they are in English only.</summary>
public static class ToolControls
{
    private const float FootY = 196;
    private const float FieldY = 336;

    extension(SceneObject canvas)
    {
        /// <summary>A number between a minus and a plus key, under its name, at the top of the screen.</summary>
        public Label Stepper(string caption, float x, (string Name, Action Click) less, (string Name, Action Click) more)
        {
            const float KeyX = 150;
            var row = canvas.Child(caption).Place(Anchor.Top, x, -185, 0, 0);
            row.Label("Caption", Metrics.BodySize).Place(0, 108, 420, 60).Colored(colors => colors.Muted).Text = caption;
            AddKey(less, -KeyX, "−");
            AddKey(more, KeyX, "+");
            return row.Label("Value", Metrics.TitleSize).Place(0, 0, 140, 100).Colored(colors => colors.Text);

            void AddKey((string Name, Action Click) action, float keyX, string sign)
            {
                var key = row.Button(action.Name, action.Click).Skinned(ButtonEnum.Button_2);
                key.Place(keyX, 0, Metrics.KeySize.X, Metrics.KeySize.Y).Face.Label("Sign", Metrics.TitleSize).Text = sign;
            }
        }

        /// <summary>A button at the foot of the screen, captioned with its name. Returns the caption.</summary>
        public Label FootButton(string name, float x, float width, ButtonEnum look, Action onClick)
        {
            var button = canvas.Button(name, onClick).Skinned(look).Place(Anchor.Bottom, x, FootY, width, Metrics.KeySize.Y);
            var caption = button.Face.Label("Caption", Metrics.HeadingSize);
            caption.Text = name;
            return caption;
        }

        /// <summary>The field from which a level's line is copied, above the foot buttons.</summary>
        public TextInput JsonField()
        {
            var field = canvas.Image("Field", Shapes.Rounded(28)).Colored(colors => colors.Board).Object;
            return field.Place(Anchor.Bottom, 0, FieldY, Metrics.RowWidth, 84).Child("JsonField").Fill()
                .Add(new TextInput { FontSize = Metrics.SmallSize }).Colored(colors => colors.Text);
        }
    }
}
