using Tessaro.Platform.Localization;
using Tessaro.Platform.Resources;

namespace Tessaro.Core.Data;

/// <summary>Holds one data file to its invariants.</summary>
public sealed class DataCheck(string file)
{
    /// <exception cref="InvalidDataException">The rule is broken.</exception>
    public void That(bool holds, string field, string rule)
    {
        if (!holds)
        {
            throw new InvalidDataException($"{file}: {field} {rule}.");
        }
    }

    public void Positive(double value, string field) => That(value > 0, field, "must be above 0");

    public void NotNegative(double value, string field) => That(value >= 0, field, "must not be negative");

    public void Between(double value, long least, long most, string field) =>
        That(value >= least && value <= most, field, $"must be from {least} to {most}");

    public void Picture(string path, string field) =>
        That(File.Exists(ContentFolder.PathOf($"art/{path}.svg")), field, "must name a picture under content/art");

    public void Sound(string name, string field) =>
        That(File.Exists(ContentFolder.PathOf($"audio/{name}.wav")), field, "must name a sound under content/audio");

    /// <summary>A text key must have a text in every language.</summary>
    public void Text(string key, string field)
    {
        That(key is not "", field, "must name a text");
        foreach (var language in Texts.LanguagesLacking(key))
        {
            That(false, field, $"names \"{key}\", which has no {language} text");
        }
    }

    /// <summary>Checks a table that has at least one row. The check of a row is given the row's name and its position.</summary>
    public void Rows<T>(IReadOnlyList<T> rows, string field, Action<T, string, int> checkRow)
    {
        That(rows.Count > 0, field, "must not be empty");
        foreach (var (position, row) in rows.Index())
        {
            That(row is not null, $"{field}[{position}]", "must not be null");
            checkRow(row, $"{field}[{position}]", position);
        }
    }

    /// <summary>Checks a table whose length the game relies on.</summary>
    public void Count<T>(IReadOnlyList<T> rows, int count, string field) =>
        That(rows.Count == count, field, $"must have {count} rows");

    /// <summary>Checks a table that is read by position: one row for each value of an enumeration, in their order.</summary>
    public void RowPerValue<T, TEnum>(IReadOnlyList<T> rows, string field, Func<T, TEnum> idOf, string idField)
        where TEnum : struct, Enum
    {
        var ids = Enum.GetValues<TEnum>();
        Count(rows, ids.Length, field);
        Rows(rows, field, (row, name, at) => That(idOf(row).Equals(ids[at]), $"{name}.{idField}", $"must be {ids[at]}"));
    }
}
