using System.Runtime.InteropServices;

namespace Tessaro.Games.Shikaku.Clues;

/// <summary>Rows of filled and blank squares, row 0 at the bottom. It can be refilled without allocating.</summary>
public sealed class Pattern(int capacity = 0)
{
    private readonly List<bool> squares = new(capacity);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool this[int x, int y]
    {
        get => squares[(y * Width) + x];
        set => squares[(y * Width) + x] = value;
    }

    /// <summary>Reads rows of digits such as "110/011", bottom row first. Any digit but 0 is filled.</summary>
    public static Pattern Parse(string rows) => FromDigits(rows.Replace("/", ""), rows.Split('/')[0].Length);

    public static Pattern FromDigits(string digits, int width)
    {
        var pattern = new Pattern(digits.Length) { Width = width, Height = digits.Length / width };
        pattern.squares.AddRange(digits.Select(digit => digit != ShapeClue.Blank));
        return pattern;
    }

    /// <summary>Whether two rows are equal. With <paramref name="fakeCheck"/> they must also be thin.</summary>
    public static bool CheckMatch(ReadOnlySpan<bool> list1, ReadOnlySpan<bool> list2, bool fakeCheck) =>
        list1.SequenceEqual(list2) && (!fakeCheck || IsThin(list1));

    /// <summary>A thin row has no two filled squares side by side. Only thin rows stretch.</summary>
    public static bool IsThin(ReadOnlySpan<bool> row) => row.IndexOf([true, true]) < 0;

    public ReadOnlySpan<bool> Row(int y) => CollectionsMarshal.AsSpan(squares).Slice(y * Width, Width);

    public bool Matches(Pattern other) =>
        Width == other.Width && CollectionsMarshal.AsSpan(squares).SequenceEqual(CollectionsMarshal.AsSpan(other.squares));

    public void Reset(int width, int height, bool filled = false)
    {
        (Width, Height) = (width, height);
        CollectionsMarshal.SetCount(squares, width * height);
        CollectionsMarshal.AsSpan(squares).Fill(filled);
    }

    public void Append(ReadOnlySpan<bool> row)
    {
        squares.AddRange(row);
        Height++;
    }

    public override string ToString() =>
        string.Join('/', squares.Select(filled => filled ? ShapeClue.Filled : ShapeClue.Blank).Chunk(Math.Max(Width, 1))
            .Select(row => new string(row)));
}
