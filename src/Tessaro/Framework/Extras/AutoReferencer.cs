namespace Tessaro.Framework.Extras;

/// <summary>Marks a component whose references are filled in by its layout. It adds no behaviour.</summary>
public abstract class AutoReferencer<T> : Component
    where T : AutoReferencer<T>;
