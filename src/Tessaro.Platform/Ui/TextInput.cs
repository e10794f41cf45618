/*
 * Connects a TextEditor, which holds the text and caret, to a label and an image that show them. A
 * press takes the keyboard focus; keys then arrive in Receive, which changes the editor and calls
 * ShowText to choose the visible stretch and place the caret. OnUpdate handles what changes with
 * time: the blinking, the colours and the loss of focus on a press elsewhere.
 */
using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Ui;

/// <summary>
/// One editable line in its object's rectangle, written in its colour; of a long text it shows the stretch at the caret.
/// A press gives it the keyboard until Enter or a press elsewhere. Copy and Cut take the whole text.
/// </summary>
public sealed class TextInput : PointerArea, IPressHandler, IKeyReceiver
{
    private const float Margin = 24;
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1;
    private const float SelectionAlpha = 0.3f;

    private readonly TextEditor editor = new();
    private Label? label;
    private Image caret = null!;
    /// <summary>
    /// Index of the first character shown. It is kept between edits, so the view moves only when
    /// the caret would leave it.
    /// </summary>
    private int firstShown;
    /// <summary>
    /// Tells a press on this input from one elsewhere, which OnUpdate takes as the end of editing.
    /// </summary>
    private long pressFrame;
    /// <summary>
    /// The blink counts from here, so the caret is lit right after a press or a key.
    /// </summary>
    private double editTime;

    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Reset(value);
            firstShown = 0;
            ShowText();
        }
    }

    /// <summary>Set it while building.</summary>
    public float FontSize { get; set; } = 40;

    public bool HasFocus => Keyboard.Focus == this;

    void IPressHandler.OnPress()
    {
        Keyboard.Focus = this;
        pressFrame = GameTime.Frame;
        editTime = GameTime.RealElapsed;
    }

    void IPressHandler.OnRelease()
    {
    }

    void IKeyReceiver.Receive(KeyEvent input)
    {
        switch (input)
        {
            case KeyEvent.Typed typed:
                editor.Insert(typed.Text);
                break;
            case KeyEvent.Pressed { Key: EditKey.Enter }:
                DropFocus();
                break;
            case KeyEvent.Pressed pressed:
                editor.Press(pressed.Key);
                break;
        }

        editTime = GameTime.RealElapsed;
        ShowText();
    }

    protected internal override void OnStart()
    {
        // Aligned left because ShowText measures the caret's place from the label's left edge.
        var style = new TextStyle(FontSize, FontWeight.SemiBold, TextAlign.Left);
        label = Object.Child("Text").Fill(left: Margin, right: Margin).Add(new Label { Style = style, Color = Color });
        caret = label.Object.Child("Caret").Add(new Image { Enabled = false });
        ShowText();
    }

    protected internal override void OnUpdate()
    {
        if (Pointer.WasPressed && pressFrame != GameTime.Frame)
        {
            DropFocus();
        }

        // Lit for the first half of each period: at 0.3 seconds after an edit, but not at 0.7.
        var isLit = (GameTime.RealElapsed - editTime) % BlinkSeconds < BlinkSeconds / 2;
        // The same image serves as the selection's shade, which does not blink.
        caret.Enabled = HasFocus && (isLit || editor.IsAllSelected);
        caret.Color = editor.IsAllSelected ? Color.WithAlpha(SelectionAlpha) : Color;
        label!.Color = Color;
    }

    protected override void OnDisable() => DropFocus();

    private void DropFocus()
    {
        // Another receiver may have taken the focus already, and must keep it.
        if (HasFocus)
        {
            Keyboard.Focus = null;
        }
    }

    private void ShowText()
    {
        // The text may be set before OnStart has made the label; OnStart then shows it.
        if (label is null)
        {
            return;
        }

        using var font = Fonts.Create(label.Style.Typeface, label.Style.Weight, FontSize);
        var room = label.Object.Size.X;
        // Scrolls back so that the character before the caret shows: with 10 as the first and the
        // caret at 5, the first becomes 4.
        firstShown = Math.Min(firstShown, Math.Max(editor.Caret - 1, 0));
        // Scrolls on until the stretch up to the caret fits, at the latest when that stretch is
        // empty.
        while (firstShown < editor.Caret && font.MeasureText(Text.AsSpan(firstShown..editor.Caret)) > room)
        {
            firstShown++;
        }

        label.Text = Text.Substring(firstShown, font.BreakText(Text.AsSpan(firstShown), room));
        // A selection covers just the shown stretch; otherwise the caret stands behind the text
        // that precedes it.
        var (left, width) = editor.IsAllSelected
            ? (0, font.MeasureText(label.Text))
            : (font.MeasureText(Text.AsSpan(firstShown..editor.Caret)), CaretWidth);
        caret.Object.Place(Anchor.Left, left + (width / 2), 0, width, FontSize * 1.2f);
    }
}
