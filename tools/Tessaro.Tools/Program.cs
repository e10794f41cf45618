using System.CommandLine;
using Tessaro.Platform.Storage;
using Tessaro.Tools;
using Tessaro.Tools.Headless;

var root = new RootCommand("Developer tools for Tessaro Puzzles.");
foreach (var tool in Implementations.Of<ITool>())
{
    root.Add(tool.CreateCommand());
}

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is PlayException or InvalidDataException or DataFolderInUseException || error.IsFileError())
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
