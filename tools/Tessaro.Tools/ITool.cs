using System.CommandLine;

namespace Tessaro.Tools;

/// <summary>One verb of the command line. Implementing this is all it takes to add one.</summary>
internal interface ITool
{
    Command CreateCommand();
}
