namespace Tessaro.Platform.Services;

/// <summary>A file of the data folder that <see cref="DeferredWrites"/> writes for its owner.</summary>
internal interface IDeferredFile
{
    /// <summary>On the game's thread, between frames: copies what is to be written, into storage that is kept.</summary>
    void Take();

    /// <summary>On a worker, or on the game's thread: writes the last copy that was taken.</summary>
    void WriteTaken();
}
