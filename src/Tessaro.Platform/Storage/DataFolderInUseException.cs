namespace Tessaro.Platform.Storage;

/// <summary>Another copy of the game holds the data folder. The message is written for the player.</summary>
public sealed class DataFolderInUseException(string folder, Exception? cause = null)
    : Exception($"The game is already running on the data folder {folder}.", cause);
