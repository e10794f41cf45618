namespace Tessaro.Platform.Storage;

/// <summary>A path that cannot be the data folder. The message, written for the player, says why in one line.</summary>
public sealed class UnusableDataFolderException(string folder, string reason, Exception? cause = null)
    : Exception($"The data folder \"{folder}\" cannot be used: {reason}.", cause);
