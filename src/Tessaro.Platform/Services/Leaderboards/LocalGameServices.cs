/*
 * Keeps one standing for each leaderboard name in a file, and grants a sign-in when the network is
 * reachable. ReportScore replaces the standing and asks for a save; GetStanding serves it to
 * LeaderboardScreen, which ShowLeaderboards opens only for a signed-in player.
 */
namespace Tessaro.Platform.Services.Leaderboards;

/// <summary>Boards of one player, kept on disk. Scores count from the first game on, signed in or not.</summary>
internal sealed class LocalGameServices : IGameServices
{
    private readonly ServiceFile<Standing> file = new("leaderboards.json", ServiceJson.Default.ListStanding);

    public event Action? LoginSucceeded;

    public event Action? LoginFailed;

    public bool IsInitialized { get; private set; }

    public void Initialize() => ServiceLoop.NextFrame(() =>
    {
        // Set before the event is raised, so a handler already sees the new state. Another attempt
        // while offline signs the player out.
        IsInitialized = Network.IsReachable;
        (IsInitialized ? LoginSucceeded : LoginFailed)?.Invoke();
    });

    public void ReportScore(long score, string leaderboard)
    {
        // A first score seeds Best with itself and not with zero, so a negative one stands: -5
        // gives Best -5 and Count 1.
        var before = GetStanding(leaderboard) ?? new Standing(leaderboard, score, Count: 0);
        file.Items.Remove(before);
        file.Items.Add(before with { Best = Math.Max(before.Best, score), Count = before.Count + 1 });
        file.SaveSoon();
    }

    public Standing? GetStanding(string leaderboard) => file.Items.Find(standing => standing.Leaderboard == leaderboard);

    public void ShowLeaderboards()
    {
        if (IsInitialized)
        {
            LeaderboardScreen.Open(this);
        }
    }
}
