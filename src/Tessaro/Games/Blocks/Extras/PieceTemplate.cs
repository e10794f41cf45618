namespace Tessaro.Games.Blocks.Extras;

/// <summary>A piece that can be spawned. Its name says its shape, as in "Block_L2".</summary>
public sealed record PieceTemplate(string Name, Template<SceneObject> Build);
