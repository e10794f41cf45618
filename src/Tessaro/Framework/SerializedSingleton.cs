namespace Tessaro.Framework;

/// <summary>A singleton that carries authored data. It registers like any other.</summary>
public abstract class SerializedSingleton<T> : Singleton<T>
    where T : SerializedSingleton<T>;
