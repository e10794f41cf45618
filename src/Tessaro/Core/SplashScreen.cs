using Tessaro.Core.Ui;
using Tessaro.Platform.Services;
using Tessaro.Services;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core;

/// <summary>Has the shared panels made, then hands over to the main menu. Its scene stays loaded for the whole run.</summary>
public sealed partial class SplashScreen : Component
{
    /// <summary>Plays the splash art. It runs by itself, and goes with the canvas.</summary>
    private SplashAnimator splashAnimator = null!;
    private SceneObject mainCamera = null!;
    private SceneObject Canvas = null!;
    private UIElement _background = null!;

    protected override void OnStart()
    {
        StartRoutine(Load());
        RemoteConfigManager.InitRemoteConfig();
        MobileServices.Advertising.GrantDataPrivacyConsent();
        MobileServices.Advertising.RevokeDataPrivacyConsent();
    }

    private IEnumerator<Wait> Load()
    {
        Panels.Init(Canvas, _background);
        yield return Wait.EndOfFrame;

        Game.currentScene = SceneIndex.MainMenu;
        var load = SceneLoader.Load(SceneIndex.MainMenu);
        yield return Wait.Until(() => load.IsDone);

        mainCamera.Destroy();
        Canvas.Destroy();
    }
}
