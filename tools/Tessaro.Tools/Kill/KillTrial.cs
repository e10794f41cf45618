/*
 * Kills the real game at random moments and checks that its save outlives it. In each round a
 * headless twin, started on a copy of the data folder, wins levels while the window follows it,
 * and a background task kills the window. PlayUntilKilled must run before CheckSave, which opens a
 * fresh copy and looks for the wins noted so far, judging them by the times that the play left
 * behind.
 */
using System.Diagnostics;
using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Platform;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Remote;
using Tessaro.Tools.Soak;

namespace Tessaro.Tools.Kill;

/// <summary>One player's data folder, on which the real game is started, played and killed, round after round.</summary>
internal sealed class KillTrial : IDisposable
{
    /// <summary>The files that exist only while a save is being written.</summary>
    private const string Drafts = "*.sav.new";

    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(8);
    /// <summary>
    /// A win may be lost if it came at most this long before the kill: with a kill at 12.4 s, one
    /// from 11.9 s is let go, but one from 11.0 s fails the trial.
    /// </summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tessaro-kill-");
    private readonly Stopwatch time = Stopwatch.StartNew();
    private readonly List<Win> wins = [];
    /// <summary>
    /// Wall-clock time in UTC, because it is compared with file times; the other times come from
    /// the stopwatch.
    /// </summary>
    private DateTime startedAt;
    private TimeSpan killedAt;
    private TimeSpan oldestLoss;
    private int losses;
    private int writesCutShort;

    public KillTrial() => Twins.Prepare(Folder);

    private string Folder => Path.Combine(scratch.FullName, "window");

    /// <param name="whileWriting">After the random time, the kill waits for a save to be under way.</param>
    public void PlayUntilKilled(bool whileWriting)
    {
        startedAt = DateTime.UtcNow;
        using var twin = LaunchOnCopy();
        using var window = new RemoteWindow(Folder);
        window.Follow(twin);
        var killing = Task.Run(() =>
        {
            Thread.Sleep(LongestPlay * Random.Shared.NextDouble());
            // This wait is capped too, so a round in which no save is seen still ends in a kill,
            // about 16 seconds after its start at the latest.
            for (var end = time.Elapsed + LongestPlay; whileWriting && !IsWriting() && time.Elapsed < end;)
            {
                Thread.Yield();
            }

            // Noted before the kill, so that a failure caused by the kill can't seem to come ahead
            // of it.
            killedAt = time.Elapsed;
            window.Kill();
        });

        try
        {
            WinLevels(twin);
        }
        catch (IOException)
        {
            var diedAt = time.Elapsed;
            // Makes sure that killedAt belongs to this round before the two times are compared.
            killing.Wait();
            if (diedAt < killedAt)
            {
                throw new PlayException("The game ended before it was killed.");
            }
        }
    }

    /// <returns>The tally so far.</returns>
    /// <exception cref="PlayException">The save is damaged, or lacks a win that it has had time for.</exception>
    public string CheckSave()
    {
        writesCutShort += IsWriting() ? 1 : 0;
        using var next = LaunchOnCopy();
        if (next.Take(LogLevel.Notice) is [var notice, ..])
        {
            throw new PlayException(notice);
        }

        // FindAll returns a list of its own, so wins can shrink inside the loop. A forgiven loss
        // is taken out, or a later round could find it missing again, by then long past the grace.
        foreach (var lost in wins.FindAll(win => !win.IsStoredIn(next.Profile)))
        {
            if (killedAt - lost.Time > Grace)
            {
                throw new PlayException($"{lost} is lost, though the game lived until {killedAt}.");
            }

            wins.Remove(lost);
            losses++;
            oldestLoss = TimeSpan.FromTicks(Math.Max(oldestLoss.Ticks, (killedAt - lost.Time).Ticks));
        }

        return $"so far {writesCutShort} saves cut short, {wins.Count} wins kept, "
            + $"{losses} lost of at most {oldestLoss.TotalMilliseconds:0} ms";
    }

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>The draft that an earlier kill left behind does not count.</summary>
    private bool IsWriting() =>
        Directory.EnumerateFiles(Folder, Drafts).Any(draft => File.GetLastWriteTimeUtc(draft) > startedAt);

    private HeadlessGame LaunchOnCopy()
    {
        // The twin and the check get copies, so neither changes the folder under test. The copies
        // stay until Dispose.
        var copy = scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        foreach (var file in Directory.GetFiles(Folder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return HeadlessGame.Launch(RemoteWindow.TwinOptions(copy));
    }

    /// <summary>Goes on until the window is gone.</summary>
    private void WinLevels(HeadlessGame twin)
    {
        var navigator = new Navigator(twin, note: _ => { });
        var id = Robot.All[Random.Shared.Next(Robot.All.Count)].Game;
        navigator.GoHome();
        navigator.TapTile(id);
        navigator.OpenNewestLevel((EnumDifficulty)twin.Profile.GetProgress((int)id).FindIndex(each => !each.IsComplete));
        while (true)
        {
            var (difficulty, level) = (twin.Manager.currentDifficulty, twin.Manager.currentLevel);
            twin.Win();
            wins.Add(new Win(id, difficulty, level, time.Elapsed));
            twin.Continue();
        }
    }

    private sealed record Win(EnumGamePlay Game, int Difficulty, int Level, TimeSpan Time)
    {
        /// <summary>
        /// Levels count from 1, the stored entries from 0.
        /// </summary>
        public bool IsStoredIn(PlayerProfile profile) =>
            profile.GetLevelPassedByDifficultyId((int)Game, Difficulty)[Level - 1] == (byte)EnumPassed.Passed;
    }
}
