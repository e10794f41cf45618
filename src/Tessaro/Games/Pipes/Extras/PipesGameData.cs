namespace Tessaro.Games.Pipes.Extras;

/// <summary>Holds nothing: a level's state lives in <see cref="PipeController"/>.</summary>
public sealed class PipesGameData : Component;
