using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Core.Player;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Platform.Scenes;

namespace Tessaro.Tools.Headless;

/// <summary>The real game on a headless host, with short cuts to the situations that tests and tools start from.</summary>
internal sealed partial class HeadlessGame : HeadlessHost
{
    /// <summary>Long enough for any scene's entrance.</summary>
    private const float SettleSeconds = 2;

    private HeadlessGame(HeadlessOptions options)
        : base(options)
    {
    }

    public GameManager Manager => GameManager.Instance;

    public PlayerProfile Profile => Manager.PlayerProfile;

    public GameUIManager Panels => GameUIManager.Instance;

    /// <summary>A new player's game, at rest in the main menu with nothing open.</summary>
    public static HeadlessGame Start(int coins = 0, SkinEnum skin = SkinEnum.Dark, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new HeadlessOptions());
        game.Profile.AddGold(coins - game.Profile.GoldCountTemp);
        game.Profile.ApplyGolAdded();
        game.Profile.SetSkin = (int)skin;
        game.Manager.SpriteCollection = game.Manager.SkinData.SkinInfos[(int)skin].Skin;
        EventManager.Instance.Raise(new ChangeSkinEvent { IntSkinId = (int)skin });
        game.Settle();
        game.ClosePopups();
        return game;
    }

    /// <summary>The game as a player finds it in the main menu, with whatever opens there by itself.</summary>
    public static HeadlessGame Launch(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new HeadlessOptions());
        game.Settle();
        return game;
    }

    /// <summary>Quits, and launches again on the same data folder.</summary>
    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Settle();
    }

    /// <summary>Quits and starts again, and plays no frame yet.</summary>
    public void RestartToSplash(Action? whileClosed = null) => base.Restart(whileClosed);

    /// <summary>Stores the first levels of a difficulty as passed and the next as open, without playing them.</summary>
    public void Pass(EnumGamePlay game, EnumDifficulty difficulty, int levels)
    {
        var states = Profile.GetLevelPassedByDifficultyId((int)game, (int)difficulty);
        states.AsSpan(0, Math.Min(levels + 1, states.Length)).Fill((byte)EnumPassed.UnLocked);
        states.AsSpan(0, levels).Fill((byte)EnumPassed.Passed);
        Profile.SetLevelPassedByDifficultyId((int)game, (int)difficulty, states);
        Profile.SetUnLockGameStatusId((int)game, GameStatus.Played);
    }

    /// <summary>
    /// Leaves the player one experience point short of the player level that pays the most coins,
    /// with the coins of every level before it paid.
    /// </summary>
    public void StandBeforeRichestLevelUp()
    {
        var rows = Manager.ExpData.ExpDataInfos;
        var richest = rows.Index().MaxBy(row => row.Item.Coin).Index;
        Profile.TotalExp = rows[richest].TotalExp - 1;
        Profile.PlayerLevel = Manager.ExpData.RankAt(Profile.TotalExp);
        Profile.RewardStatusLevelUp = [.. rows.Select((_, row) => (byte)(row < richest ? 1 : 0))];
    }

    /// <summary>Counts wins, without playing them, until the special offer is on.</summary>
    public void StartOffer()
    {
        var offer = Profile.SpecialOfferProfile;
        while (!offer.SpecialOfferIsRunning)
        {
            offer.AddLevelPassNumber(1);
            offer.CheckSpecialOfferStart();
        }
    }

    /// <summary>Changes to a scene without the way there.</summary>
    public HeadlessGame GoTo(int scene)
    {
        ClosePopups();
        Manager.After(SceneChange.Switch(Manager.currentScene, scene), () => { });
        Settle();
        return this;
    }

    /// <summary>The one panel or controller of its kind.</summary>
    public T Find<T>()
        where T : Component => Stage.Find<T>() ?? throw new PlayException($"There is no {typeof(T).Name}.");

    public bool IsShowing<T>()
        where T : BaseUI => Stage.Find<T>() is { UiElement.isVisible: true };

    public void Settle() => Wait(SettleSeconds);

    /// <summary>Hides every popup at once, with none of the effects of its buttons.</summary>
    public void ClosePopups()
    {
        var open = Stage.FindAll<UIElement>().Where(element => element is { risesWhenShown: true, isVisible: true }).ToList();
        open.ForEach(popup => popup.Hide(instant: true));
    }
}
