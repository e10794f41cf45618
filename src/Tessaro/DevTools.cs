namespace Tessaro;

/// <summary>The development tools that <c>--dev</c> can open.</summary>
public static class DevTools
{
    public const string Panels = "panels";
    public const string MoveBlockEditor = "moveblock-editor";
    public const string LinesEditor = "lines-editor";
    public const string PipesHarness = "pipes-harness";

    public static IReadOnlyList<string> Names { get; } = [Panels, MoveBlockEditor, LinesEditor, PipesHarness];

    public static bool IsOpen(string tool) => Run.Current.Options.DevTool == tool;
}
