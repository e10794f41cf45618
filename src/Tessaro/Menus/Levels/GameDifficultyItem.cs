using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Player;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;
using Tessaro.Services.Ads;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Levels;

/// <summary>A difficulty's row: its badge, its name and how much of it is passed.</summary>
public sealed partial class GameDifficultyItem : Component
{
    private EnumDifficulty _type;
    private int _index;

    /// <param name="type">The difficulty.</param>
    /// <param name="totalLevel">The progress as it is shown: "12/50".</param>
    /// <param name="nameKey">A text key.</param>
    /// <param name="enumFullMode">Picks the badge.</param>
    /// <param name="index">The row's place in the list, which picks its colour.</param>
    public void SetInfo(EnumDifficulty type, string totalLevel, string nameKey, EnumFullMode enumFullMode, int index)
    {
        _type = type;
        _index = index;
        changeImageButton.Object.Name = type.ToString();
        typeName.Localize(nameKey);
        currLevel.Text = totalLevel;
        fullMode.Sprite = enumFullMode == EnumFullMode.Full ? Skin.fullMode : Skin.NotfullMode[type];
        ChangeSkin();
    }

    public void ShowProgress(LevelProgress progress) => passedShare.Value = (float)progress.Passed / progress.Total;

    public void GotoLevelDetails()
    {
        var scene = LevelUIController.Instance;
        scene.Locked.Active = true;
        if (scene.isLock)
        {
            return;
        }

        scene.isLock = true;
        Sound.PlayOneShot(SoundType.SO_Press);
        Game.currentDifficulty = (int)_type;
        AdManager.RequestFullAd(ShowLevelList);
    }

    protected override void OnStart()
    {
        OnLocalize();
        Texts.OnLanguageChange(this, OnLocalize);
    }

    public void ShowLevelList() => LevelUIController.Instance.GameDifficultyUI.ShowLevels();

    /// <summary>Sets the name and the progress in the new language's typeface; the name follows by its key.</summary>
    public void OnLocalize() => LanguageFont.Apply(typeName, currLevel);

    public void ChangeSkin()
    {
        background.Color = Skin.ModeUI[_index];
        changeImageButton.SetColorImageOff(background.Color);
    }
}
