namespace Tessaro.Desktop;

/// <summary>Decides when the window's loop plays a frame.</summary>
internal interface IFramePacer
{
    /// <summary>Blocks until the next frame is due, and returns the seconds that it lasts in the game.</summary>
    float WaitForNextFrame(int framesPerSecond);

    /// <summary>The frame is in the window.</summary>
    void FrameShown()
    {
    }
}
