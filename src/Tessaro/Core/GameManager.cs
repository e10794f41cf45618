using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Effects;
using Tessaro.Core.Events;
using Tessaro.Core.Player;
using Tessaro.Core.Skins;
using Tessaro.Framework;
using Tessaro.Platform.Services;
using Tessaro.Services;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core;

/// <summary>The one global object: where the player is, the profile, the authored data, and the application's life.</summary>
[Singleton("GameManager", isDontDestroy: true)]
public sealed class GameManager : SerializedSingleton<GameManager>
{
    public const int FrameRate = 60;

    private const int TweenCapacity = 500;

    public GameMasterConfigs gameMasterConfig => DataAsset.Load<GameMasterConfigs>();

    public SkinData SkinData => DataAsset.Load<SkinData>();

    /// <summary>The active skin.</summary>
    public SpriteCollection SpriteCollection
    {
        get;
        set
        {
            field = value;
            Renderer.MarginColor = value.Colors.Margin;
        }
    } = null!;

    public GameItemInfoData GameItemInfoData => DataAsset.Load<GameItemInfoData>();

    public GameDifficultyData GameDifficultyData => DataAsset.Load<GameDifficultyData>();

    public DailyGiftItemData DailyGiftItemData => DataAsset.Load<DailyGiftItemData>();

    public LuckySpinData LuckySpinData => DataAsset.Load<LuckySpinData>();

    public SpecialOfferInfoData SpecialOfferInfoData => DataAsset.Load<SpecialOfferInfoData>();

    public AchievementInfoData AchievementInfoData => DataAsset.Load<AchievementInfoData>();

    public IapPackageInfoData IapPackageInfoData => DataAsset.Load<IapPackageInfoData>();

    public ExpData ExpData => DataAsset.Load<ExpData>();

    public UnLockGameData UnLockGameData => DataAsset.Load<UnLockGameData>();

    /// <summary>The build index of the scene that is shown. A change of scene sets it before the load starts.</summary>
    public int currentScene { get; set; } = SceneIndex.LevelScene;

    /// <summary>An <see cref="EnumGamePlay"/> value.</summary>
    public int currentGameId { get; set; }

    /// <summary>An <see cref="EnumDifficulty"/> value.</summary>
    public int currentDifficulty { get; set; }

    /// <summary>Counted from 1. From a win on it is the level after the won one, even when there is none.</summary>
    public int currentLevel { get; set; }

    /// <summary>The place in the main menu of the tile that was opened.</summary>
    public int indexGame { get; set; }

    /// <summary>True while the coin-claim popup is open, when tiles and bars ignore taps.</summary>
    public bool IsShowPopupClaim { get; set; }

    /// <summary>The height of the block game's tray, which its pieces need while they are dragged.</summary>
    public float BlockOffsetY { get; set; }

    /// <summary>The block game has found the screen to be a tablet's.</summary>
    public bool isTable { get; set; }

    /// <summary>The player has signed in to the game services in this run.</summary>
    public bool isInitLogin { get; set; }

    public bool isInitialized { get; private set; }

    /// <summary>Runs the countdowns, in real time.</summary>
    public ProcessManager Processor { get; } = new();

    public PlayerProfile PlayerProfile { get; private set; } = null!;

    public ObjectPooler Pooler { get; } = new();

    public EffectController EffectController { get; private set; } = null!;

    public NoInternetEvent noInternetEvent { get; } = new();

    /// <summary>The catalogue's entry for <see cref="currentGameId"/>.</summary>
    public GameItemInfo CurrentGame => GameItemInfoData.GetGameInfoById(currentGameId);

    /// <summary>The number of levels in <see cref="currentDifficulty"/>.</summary>
    public int CurrentLevelCount => CurrentGame.LevelCount(currentDifficulty);

    public bool IsLastDifficulty => currentDifficulty >= CurrentGame.LevelInDifficulty.Count - 1;

    public bool IsInMainMenu => currentScene == SceneIndex.MainMenu;

    public bool IsInGame => currentScene >= SceneIndex.FirstGame;

    /// <summary>The scene builds its <see cref="SoundController"/> first.</summary>
    public static GameManager Build(SceneObject parent) => parent.Child(nameof(GameManager)).Add<GameManager>();

    public void SetNextLevel() => currentLevel++;

    /// <summary>Moves on to level 1 of the next difficulty and loads its level states. False after the last difficulty.</summary>
    public bool TryStartNextDifficulty()
    {
        if (IsLastDifficulty)
        {
            return false;
        }

        currentDifficulty++;
        currentLevel = 1;
        PlayerProfile.LevelPassedByGame = PlayerProfile.GetLevelPassedByDifficultyId(currentGameId, currentDifficulty);
        return true;
    }

    public bool CheckInternetConnection() => Network.IsReachable;

    /// <summary>Does nothing: levels have no test setting.</summary>
    public void SetLevelSetting(bool isTest)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!continueAwake)
        {
            return;
        }

        Run.Current.TargetFrameRate = FrameRate;
        Log.Level = LogLevel.Error;
        Init();
        Sound.Init();
        currentScene = SceneLoader.ActiveIndex;
    }

    protected override void OnUpdate()
    {
        if (isInitialized)
        {
            Processor.UpdateProcesses(GameTime.RealDelta);
        }
    }

    /// <summary>The processes tick in real time.</summary>
    protected override double QuietSeconds(double framework) => isInitialized ? Processor.QuietSeconds(framework) : framework;

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            NotificationLocal.SetNotificationApplicationQuit();
        }

        if (!isInitialized)
        {
            return;
        }

        Processor.PauseProcesses(isPaused);
        if (isPaused)
        {
            CommitAndSave();
        }
    }

    protected override void OnApplicationQuit()
    {
        if (isInitialized)
        {
            CommitAndSave();
        }
    }

    private void Init()
    {
        if (!MobileServices.IsInitialized)
        {
            MobileServices.Initialize();
        }

        Tweens.Reserve(tweens: TweenCapacity, sequences: TweenCapacity);
        PlayerProfile = new PlayerProfile();
        EffectController = new EffectController(Pooler, this, gameMasterConfig.CameSize, gameMasterConfig.MoveEffectTime);
        isInitialized = true;
    }

    private void CommitAndSave()
    {
        PlayerProfile.ApplyGolAdded();
        PlayerProfile.SaveAll();
    }
}
