using Tessaro.Games;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>One outline in all its turns, with the clue cell at each of its places.</summary>
internal sealed class ShapeFamily
{
    private ShapeFamily(string outline, bool marksClue = true)
    {
        var items = outline.Replace("/", "");
        var drawings = marksClue
            ? items.Index().Where(item => item.Item == ShapeClue.Filled)
                .Select(item => $"{items[..item.Index]}{ShapeClue.OwnPlace}{items[(item.Index + 1)..]}")
            : [items];
        Clues = [.. drawings.SelectMany(drawing => Symmetry.All.Select(turn => Turn(drawing, turn))).Distinct().Select(Clue)];

        static ShapeClue Clue(string drawing) => new(drawing);
    }

    /// <summary>The easiest to read come first. A line has no mark, since the rules accept no place on a marked one.</summary>
    public static IReadOnlyList<ShapeFamily> All { get; } =
    [
        new("111/111/111"),
        new("111/100/100"),
        new("000/111/000", marksClue: false),
        new("111/010/010"),
        new("111/101/101"),
        new("010/111/010"),
        new("110/010/011"),
        new("101/111/101"),
    ];

    public IReadOnlyList<ShapeClue> Clues { get; }

    public static ShapeFamily? Of(ShapeClue clue) => All.FirstOrDefault(family => family.Clues.Contains(clue));

    public static string Turn(string items, Symmetry symmetry) => string.Concat(Cell.Grid(ShapeClue.Side, ShapeClue.Side)
        .Zip(items, (square, item) => (At: symmetry.Apply(square.X, square.Y, ShapeClue.Side - 1, ShapeClue.Side - 1), item))
        .OrderBy(moved => (moved.At.Y, moved.At.X))
        .Select(moved => moved.item));
}
