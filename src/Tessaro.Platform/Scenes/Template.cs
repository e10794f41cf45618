namespace Tessaro.Platform.Scenes;

/// <summary>Builds a new copy of something under a parent. A layout's static Build method is one.</summary>
public delegate T Template<out T>(SceneObject parent);
