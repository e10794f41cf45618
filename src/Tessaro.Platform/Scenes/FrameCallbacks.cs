/*
 * Works out by reflection which frame callbacks a component type overrides, and stores the flags
 * by type, so that the Component constructor, which asks with its runtime type, seldom pays for
 * the search again.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tessaro.Platform.Scenes;

/// <summary>The callbacks of every frame that a kind of component has its own of. The others are not called.</summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    Update = 1,
    AfterUpdate = 2,
}

internal static class FrameCallbacksOf
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> Known = [];

    public static FrameCallbacks Find([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
        Known.TryGetValue(type, out var callbacks) ? callbacks : Known[type] = Declared(type);

    private static FrameCallbacks Declared([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.NonPublic;
        return (Overrides(type.GetMethod("OnUpdate", Instance)) ? FrameCallbacks.Update : FrameCallbacks.None)
            | (Overrides(type.GetMethod("OnAfterUpdate", Instance)) ? FrameCallbacks.AfterUpdate : FrameCallbacks.None);

        // An override inherited from a class in between counts, as its declaring type is not
        // Component. A method that is not found gives null here and counts as overridden too.
        static bool Overrides(MethodInfo? method) => method?.DeclaringType != typeof(Component);
    }
}
