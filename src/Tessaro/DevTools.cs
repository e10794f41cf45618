namespace Tessaro;

/// <summary>The development tools that <c>--dev</c> can open.</summary>
public static class DevTools
{
    public const string Panels = "panels";
    public const string MoveBlockEditor = "moveblock-editor";
    public const string LinesEditor = "lines-editor";
    public const string PipesHarness = "pipes-harness";

    public static IReadOnlyList<string> Names { get; } = [Panels, MoveBlockEditor, LinesEditor, PipesHarness];

    /// <summary>The layout of the open tool's own scene, which takes the main menu's place; null if it has none.</summary>
    public static Action<SceneObject>? Scene => Run.Current.Options.DevTool switch
    {
        MoveBlockEditor => Games.MoveBlock.Editor.LevelEditor.BuildScene,
        LinesEditor => Games.Lines.Editor.DravelLevelEditor.BuildScene,
        PipesHarness => Games.Pipes.Editor.TestPipe.BuildScene,
        _ => null,
    };

    public static bool IsOpen(string tool) => Run.Current.Options.DevTool == tool;
}
