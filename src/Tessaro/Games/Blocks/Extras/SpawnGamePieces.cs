namespace Tessaro.Games.Blocks.Extras;

/// <summary>Spawns three random pieces in a column, each at a random quarter turn.</summary>
public sealed class SpawnGamePieces(IReadOnlyList<PieceTemplate> allGamePieces) : Component
{
    private const float HalfBlock = 0.375f;

    private static readonly int[] rotation = [0, 90, 180, 270];
    private static readonly Vector2[] SpawnPoints = [new(-4, 0.5f), new(-4, 5.5f), new(-4, 10.5f)];

    // The way in which a piece is moved onto its spawn point, for each rotation.
    private static readonly Vector2[] BarShifts = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];
    private static readonly Vector2[] SquareShifts = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1)];

    private static readonly (string Shape, Vector2[] Shifts, float Distance)[] Adjustments =
    [
        ("Block_I2", BarShifts, HalfBlock),
        ("Block_I4", BarShifts, 3 * HalfBlock),
        ("Block_O2", SquareShifts, HalfBlock),
        ("Block_L2", SquareShifts, HalfBlock),
    ];

    /// <summary>Where a piece's origin goes for the piece to lie around <paramref name="vec"/>.</summary>
    public static Vector2 AdjustBlock(string name, int rotate, Vector2 vec)
    {
        var (_, shifts, distance) = Array.Find(Adjustments, row => name.Contains(row.Shape, StringComparison.Ordinal));
        return vec + (distance * (shifts?.ElementAtOrDefault(Array.IndexOf(rotation, rotate)) ?? Vector2.Zero));
    }

    /// <summary>An object's rotation for so many degrees about the z axis.</summary>
    public static float GetRandomRotation(int rotation) => rotation;

    public void SpawnPiecees()
    {
        if (allGamePieces.Count == 0)
        {
            return;
        }

        var turns = Array.ConvertAll(SpawnPoints, _ => rotation[SharedRandom.Range(0, rotation.Length)]);
        foreach (var (point, turn, number) in SpawnPoints.Zip(turns, PreventThreeDuplicates()))
        {
            CreateGamePiece(number, AdjustBlock(allGamePieces[number].Name, turn, point), turn);
        }
    }

    /// <summary>Three templates that are not all the same, unless there is only one to choose from.</summary>
    public int[] PreventThreeDuplicates()
    {
        var first = GetRandomGamePiece();
        int second, third;
        do
        {
            second = GetRandomGamePiece();
            third = GetRandomGamePiece();
        }
        while (second == first && third == first && allGamePieces.Count > 1);

        return [first, second, third];
    }

    public int GetRandomGamePiece() => SharedRandom.Range(0, allGamePieces.Count);

    public void CreateGamePiece(int pieceNumber, Vector2 loc, int rotation)
    {
        var piece = allGamePieces[pieceNumber].Build(Object);
        piece.Position = loc.WithZ();
        piece.Rotation = GetRandomRotation(rotation);
    }
}
