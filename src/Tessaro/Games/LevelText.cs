using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessaro.Games;

/// <summary>The JSON of one level, with the name that an error gives for it.</summary>
public readonly record struct LevelText(string Resource, string Json)
{
    /// <exception cref="LevelException">The text is not JSON of this shape.</exception>
    public T Parse<T>(JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(Json, shape) ?? throw Refuse("it is empty");
        }
        catch (JsonException error)
        {
            throw Refuse($"its JSON is malformed at {error.Path}");
        }
    }

    /// <summary>Refuses the level unless <paramref name="condition"/> holds.</summary>
    public void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
        {
            throw Refuse(reason);
        }
    }

    public LevelException Refuse(string reason) => new(Resource, reason);
}
