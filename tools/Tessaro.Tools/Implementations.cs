namespace Tessaro.Tools;

internal static class Implementations
{
    /// <summary>One new instance of every concrete <typeparamref name="T"/> in this project, by type name.</summary>
    public static IReadOnlyList<T> Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
