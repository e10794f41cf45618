/*
 * Gathers the commands of the tools under one root command, and turns a foreseen failure into a
 * message on standard error and exit code 1, while any other exception escapes unhandled.
 */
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
    // The library would otherwise handle a command's exceptions itself, and the catch below would
    // not see them.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (Unwrap(error) is var cause && IsForeseen(cause))
{
    Console.Error.WriteLine(cause.Message);
    return 1;
}

// Tools that work in parallel fail with all their threads' errors in one.
static Exception Unwrap(Exception error) => error is AggregateException { InnerException: { } first } ? first : error;

static bool IsForeseen(Exception error) =>
    error is PlayException or InvalidDataException or DataFolderInUseException or UnusableDataFolderException
    || error.IsFileError();
