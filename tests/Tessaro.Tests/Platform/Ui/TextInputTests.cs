/*
 * Taps a text field to give it the keyboard, posts key events and checks the resulting text and
 * how the label shows it.
 */
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Ui;

public sealed class TextInputTests
{
    /// <summary>
    /// In the first row 12 becomes 125, two steps left put the caret after the 1, Backspace removes
    /// it and 9 makes 925. Backspace at the start and Delete at the end do nothing, Cut with no
    /// selection takes the whole text, and Enter ends the typing.
    /// </summary>
    [Theory]
    [InlineData("5 Left Left Backspace 9", "925")]
    [InlineData("Home Backspace Delete End Delete 0", "20")]
    [InlineData("SelectAll 7", "7")]
    [InlineData("Cut Paste Paste", "1212")]
    [InlineData("3 Enter 4", "123")]
    public void Keys_edit_the_field_that_was_tapped(string keys, string expected)
    {
        using var run = new EmptyRun();
        var field = Field("12");

        run.Tap(Screen.Size / 2);
        foreach (var word in keys.Split(' '))
        {
            Keyboard.Post(char.IsDigit(word[0]) ? new KeyEvent.Typed(word) : new KeyEvent.Pressed(Enum.Parse<EditKey>(word)));
        }

        run.Step();
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_long_text_shows_its_end_at_full_size_and_a_tap_elsewhere_ends_the_typing()
    {
        using var run = new EmptyRun();
        var field = Field(new string('a', 500) + "end");

        run.Tap(Screen.Size / 2);
        run.Tap(Vector2.One);
        // Typed after the tap in the corner, so it must not show up at the end of the label.
        Keyboard.Post(new KeyEvent.Typed("x"));
        run.Step();

        var label = field.Object.FindAllBelow<Label>().Single();
        Assert.EndsWith("aend", label.Text);
        Assert.Equal(field.FontSize, label.FittedSize);
    }

    private static TextInput Field(string text) => ScreenCanvas.Create(SceneObject.Create("Root"), "Canvas", 0)
        .Child("Field").Place(0, 0, 600, 100).Add(new TextInput { Text = text });
}
