namespace Tessaro.Framework.Extras.Processes;

/// <summary>A countdown that stands still while the application is in the background.</summary>
public sealed class CountDownProcessPause(int startNumber = 0, int endNumber = 0) : CountDownProcess(startNumber, endNumber)
{
    public override void Pause(bool isPause)
    {
    }
}
