/*
 * Holds the state of a text being edited and changes it by typed text and edit keys. Insertions
 * and deletions all go through Replace, which swaps a range for new text and puts the caret behind
 * it. The caret stays between 0 and the text's length.
 */
using Tessaro.Platform.Input;

namespace Tessaro.Platform.Ui;

/// <summary>One line of text with a caret. Either all of it is selected or none.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public bool IsAllSelected { get; private set; }

    private static IClipboard Clipboard => Run.Current.Options.Clipboard;

    public void Reset(string text)
    {
        Text = text;
        Caret = text.Length;
        IsAllSelected = false;
    }

    /// <summary>
    /// Control characters, line feeds among them, are dropped from typed and pasted text, which
    /// keeps it to one line.
    /// </summary>
    public void Insert(string text) => Replace(Caret, Caret, string.Concat(text.Where(letter => !char.IsControl(letter))));

    public void Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace:
                // The clamp leaves an empty range at the start of the text, so nothing is deleted
                // there.
                Replace(Math.Max(Caret - 1, 0), Caret, "");
                break;
            case EditKey.Delete:
                Replace(Caret, Math.Min(Caret + 1, Text.Length), "");
                break;
            case EditKey.Left or EditKey.Right:
                MoveCaret(Caret + (key == EditKey.Left ? -1 : 1));
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : Text.Length);
                break;
            case EditKey.SelectAll:
                IsAllSelected = true;
                break;
            case EditKey.Copy:
                Clipboard.Text = Text;
                break;
            case EditKey.Cut:
                Clipboard.Text = Text;
                Reset("");
                break;
            case EditKey.Paste:
                Insert(Clipboard.Text);
                break;
        }
    }

    private void MoveCaret(int index)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        IsAllSelected = false;
    }

    private void Replace(int start, int end, string text)
    {
        // A selection takes the place of the range asked for, so typing overwrites the whole text
        // and Backspace or Delete empties it.
        if (IsAllSelected)
        {
            (start, end) = (0, Text.Length);
        }

        Text = Text[..start] + text + Text[end..];
        // Comes after the new text is set, since the caret is clamped to its length. Typing "X"
        // into "abcd" at 2 gives "abXcd" and 3.
        MoveCaret(start + text.Length);
    }
}
