namespace Tessaro.Core.Data;

/// <summary>The unlock table, in the order of the catalogue.</summary>
public sealed record UnLockGameData(IReadOnlyList<UnLockGameInfo> UnLockGameInfos) : IDataAsset
{
    public void Check(DataCheck check)
    {
        check.RowPerValue(UnLockGameInfos, nameof(UnLockGameInfos), game => (EnumGamePlay)game.GameId, "GameId");
        check.Rows(UnLockGameInfos, nameof(UnLockGameInfos), (game, row, _) =>
        {
            check.NotNegative(game.Rank, $"{row}.Rank");
            check.NotNegative(game.Coin, $"{row}.Coin");
        });
    }
}
