namespace Tessaro.Platform.Scenes;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Layout">Builds the scene's objects under its root. They wake afterwards, in the order of their making.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Layout);
