namespace Tessaro.Framework;

/// <summary>Names a <see cref="Singleton{T}"/>, and says whether it outlives its scene.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string name, bool isDontDestroy = false) : Attribute
{
    public string Name { get; } = name;

    public bool IsDontDestroy { get; } = isDontDestroy;
}
