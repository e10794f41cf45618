using Tessaro.Core;

namespace Tessaro.Shell;

/// <summary>Counts play time for its achievement, while its object is active.</summary>
public sealed class PlayTimeCounter : Component
{
    private const float BatchSeconds = 10;

    private float minuteCount;
    private int currentMinute;

    // Read once: a run that starts below the cap counts to its end.
    protected override void OnStart() => currentMinute = GameManager.Instance.PlayerProfile.AchievementProfile.TotalTimePlay;

    protected override void OnUpdate()
    {
        var game = GameManager.Instance;
        if (currentMinute >= game.gameMasterConfig.MaxTimePlay)
        {
            return;
        }

        minuteCount += GameTime.Delta;
        if (minuteCount > BatchSeconds)
        {
            var profile = game.PlayerProfile;
            profile.TimePlayGameCount += (long)minuteCount;
            profile.AchievementProfile.TotalTimePlay = (int)(profile.TimePlayGameCount / TimeSpan.SecondsPerMinute) + 1;
            minuteCount = 0;
        }
    }
}
