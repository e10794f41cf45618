namespace Tessaro.Core.Data;

/// <summary>An immutable table that is authored as content/data/TYPE.json and listed in <see cref="DataJson"/>.</summary>
public interface IDataAsset
{
    /// <summary>States what the game relies on beyond the fields' types.</summary>
    void Check(DataCheck check);
}
