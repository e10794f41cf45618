namespace Tessaro.Games.Shikaku.Clues;

/// <summary>Shrinks stretched shapes to their smallest form. A result is scratch space, good until the next call.</summary>
public sealed class PatternNormalizer(int capacity = 0)
{
    private readonly Pattern simplified = new(capacity);
    private readonly Pattern rotated = new(capacity);

    /// <summary>Arms shrink to one square, a line to two, and a filled rectangle of 2 x 2 or more becomes 3 x 3.</summary>
    public Pattern Normalize(Pattern pattern, bool ignoreZero)
    {
        var onItsSide = rotateList(simplifyList(pattern, ignoreZero), isclockwise: true);
        return rotateList(simplifyList(onItsSide, ignoreZero), isclockwise: false);
    }

    /// <summary>Collapses each run of equal thin rows, and with <paramref name="ignoreZero"/> drops the blank rows.</summary>
    public Pattern simplifyList(Pattern orilist, bool ignoreZero)
    {
        simplified.Reset(orilist.Width, 0);
        var endsOnRepeat = false;
        var isSolid = true;
        for (var y = 0; y < orilist.Height; y++)
        {
            var row = orilist.Row(y);
            endsOnRepeat = simplified.Height > 0
                && Pattern.CheckMatch(simplified.Row(simplified.Height - 1), row, fakeCheck: true);
            isSolid &= !row.Contains(false);
            if (!endsOnRepeat && (!ignoreZero || row.Contains(true)))
            {
                simplified.Append(row);
            }
        }

        if (endsOnRepeat && simplified.Height == 1)
        {
            simplified.Append(orilist.Row(orilist.Height - 1));
        }

        if (isSolid && simplified is { Width: >= 2, Height: >= 2 })
        {
            simplified.Reset(ShapeClue.Side, ShapeClue.Side, filled: true);
        }

        return simplified;
    }

    public Pattern rotateList(Pattern tnewlist, bool isclockwise)
    {
        var (width, height) = (tnewlist.Width, tnewlist.Height);
        rotated.Reset(height, width);
        for (var y = 0; y < width; y++)
        {
            for (var x = 0; x < height; x++)
            {
                rotated[x, y] = isclockwise ? tnewlist[width - 1 - y, x] : tnewlist[y, height - 1 - x];
            }
        }

        return rotated;
    }
}
