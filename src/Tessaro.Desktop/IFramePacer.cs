namespace Tessaro.Desktop;

/// <summary>Decides when the window's loop plays a frame.</summary>
internal interface IFramePacer
{
    /// <summary>Whether it may let a frame wait for as long as the game has nothing to show.</summary>
    bool MayRest => false;

    /// <summary>Blocks until the next frame is due, and returns the seconds that it lasts in the game.</summary>
    /// <param name="restSeconds">
    /// How long the game can go without a frame. If that is longer than a frame, the frame waits for it to pass or for
    /// the window's next event, whichever comes first.
    /// </param>
    float WaitForNextFrame(int framesPerSecond, double restSeconds);

    /// <summary>The frame is in the window.</summary>
    void FrameShown()
    {
    }
}
