using System.CommandLine;
using Tessaro.Tools;

var root = new RootCommand("Developer tools for Tessaro Puzzles.");
foreach (var tool in Implementations.Of<ITool>())
{
    root.Add(tool.CreateCommand());
}

return root.Parse(args).Invoke();
