namespace Tessaro.Core.Data;

/// <summary>
/// An immutable table, listed in <see cref="DataJson"/>. It is authored as content/data/TYPE.json, unless it names its
/// <see cref="Path"/>.
/// </summary>
public interface IDataAsset
{
    /// <summary>Where a table that lies elsewhere is, under content.</summary>
    static virtual string? Path => null;

    /// <summary>States what the game relies on beyond the fields' types.</summary>
    void Check(DataCheck check);
}
