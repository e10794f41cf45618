using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell;

/// <summary>Counts play time for its achievement, while its object is active.</summary>
public sealed class PlayTimeCounter : Component
{
    private const float BatchSeconds = 10;

    private float minuteCount;
    private int currentMinute;

    // Read once: a run that starts below the cap counts to its end.
    protected override void OnStart() => currentMinute = Profile.AchievementProfile.TotalTimePlay;

    protected override void OnUpdate()
    {
        if (currentMinute >= Game.gameMasterConfig.MaxTimePlay)
        {
            return;
        }

        minuteCount += GameTime.Delta;
        if (minuteCount > BatchSeconds)
        {
            Profile.TimePlayGameCount += (long)minuteCount;
            Profile.AchievementProfile.TotalTimePlay = (int)(Profile.TimePlayGameCount / TimeSpan.SecondsPerMinute) + 1;
            minuteCount = 0;
        }
    }
}
