using Tessaro.Tools.Headless;
using Tessaro.Tools.Soak.Invariants;

namespace Tessaro.Tools.Soak;

/// <summary>Plays at random, at uneven frame rates, and mostly without waiting for anything to come to rest.</summary>
internal sealed partial class Monkey
{
    /// <summary>The longest frame that the window's loop hands to the game.</summary>
    private const float StallSeconds = 0.1f;

    private static readonly float[] FrameRates = [20, 30, 60, 60, 60, 144];

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly CoinLedger ledger;
    private readonly Action<string> note;
    private readonly Navigator navigator;
    private readonly Action[] moves;
    private Census census = new();
    private float frameRate = 60;

    /// <param name="note">Is told each move before it is made.</param>
    public Monkey(HeadlessGame game, Random random, CoinLedger ledger, Action<string> note)
    {
        this.game = game;
        this.random = random;
        this.ledger = ledger;
        this.note = note;
        navigator = new Navigator(game, note);
        (int Weight, Action Move)[] table =
        [
            (400, TapButton), (80, DoubleTap), (60, TapTwoButtons), (60, TapAnywhere), (100, Drag), (20, Scroll),
            (20, HoldButton), (40, TapInAFrenzy),
            (12, OpenGame), (25, WinLevel), (10, BreakOffSolving), (10, BuyHints), (4, LoseAllCoins), (8, VisitMainMenu),
            (8, Minimise), (6, ChangeDeviceClock), (10, ChangeAds), (10, ChangeFrameRate), (1, Restart), (2, Look),
        ];
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
        game.Stepped += OnStepped;
    }

    public void Move()
    {
        random.Pick(moves)();
        Dawdle();

        // Coins that are on their way to the counter are the easiest to lose.
        if (game.Profile.GoldCount != game.Profile.GoldCountTemp && OneIn(150))
        {
            Restart();
        }
    }

    private void OnStepped()
    {
        census.NoteScene();
        game.FrameSeconds = OneIn(200) ? StallSeconds : Between(0.8f, 1.2f) / frameRate;
        CountDownToBreakOff();
    }

    /// <summary>Often no time at all, so that the next move meets an animation or a change of scene under way.</summary>
    private void Dawdle() => Wait(random.Pick([0, 0, 0.1f, 0.4f, 1, 2.5f]) * random.NextSingle());

    private void Wait(float seconds)
    {
        while (seconds > 0)
        {
            seconds -= game.FrameSeconds;
            game.Step();
        }
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
