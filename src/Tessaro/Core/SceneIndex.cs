namespace Tessaro.Core;

/// <summary>The scenes' build order. The seven games follow from <see cref="FirstGame"/> on, in the order of their ids.</summary>
public static class SceneIndex
{
    public const int Splash = 0;
    public const int MainMenu = 1;
    public const int LevelScene = 2;
    public const int FirstGame = 3;

    public static int Of(EnumGamePlay game) => FirstGame + (int)game;
}
