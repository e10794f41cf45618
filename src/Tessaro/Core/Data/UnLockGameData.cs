namespace Tessaro.Core.Data;

/// <summary>The unlock table, in the order of the catalogue.</summary>
public sealed record UnLockGameData(IReadOnlyList<UnLockGameInfo> UnLockGameInfos) : IDataAsset
{
    public void Check(DataCheck check)
    {
        // A game must open by the top player level at the latest.
        var top = DataAsset.Load<ExpData>().ExpDataInfos.Count;
        check.RowPerValue(UnLockGameInfos, nameof(UnLockGameInfos), game => (EnumGamePlay)game.GameId, "GameId");
        check.Rows(UnLockGameInfos, nameof(UnLockGameInfos), (game, row, _) =>
        {
            check.Text(game.Name, $"{row}.Name");
            check.Between(game.Rank, 0, top, $"{row}.Rank");
            check.NotNegative(game.Coin, $"{row}.Coin");
        });
    }
}
