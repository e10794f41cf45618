namespace Tessaro.Games.Shikaku.Clues;

/// <summary>Asks for a shape drawn on 3 x 3 squares, with its arms stretched as far as the player likes.</summary>
/// <param name="Items">Nine digits, bottom row first: 0 outside the shape, 1 inside it, 2 at the clue cell's own place.</param>
public sealed record ShapeClue(string Items) : Clue
{
    public const int Side = 3;
    public const int ItemCount = Side * Side;
    public const char Blank = '0';
    public const char Filled = '1';
    public const char OwnPlace = '2';

    public string Items { get; } = Items;

    public SpecialAsk Ask { get; } = SpecialAsk.getSpecialAsk(Items);

    public bool Equals(ShapeClue? other) => Items == other?.Items;

    public override int GetHashCode() => Items.GetHashCode();
}
