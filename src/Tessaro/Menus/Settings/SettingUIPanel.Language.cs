using Tessaro.Core.Audio;
using Tessaro.Platform.Input;
using Tessaro.Platform.Localization;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Settings;

// The carousel shows three places. An arrow changes the language at once; a flag that was scrolled to the middle is
// taken at the next press, and one that is tapped only comes to the middle.
public sealed partial class SettingUIPanel
{
    /// <summary>A language's flag is one past its index: the empty ends let the outer flags reach the middle.</summary>
    private readonly Sprite?[] flatList =
        [null, .. Texts.SupportedLanguages.Select(language => Sprite.Load($"flags/{language.Code()}")), null];

    private int currentLanguage;
    private FlatItem? centerItem;

    /// <summary>A scroll has left a language in the middle, which waits for the next press.</summary>
    private bool isMove;

    /// <summary>The carousel was moved by code in this frame.</summary>
    private bool isJump = true;

    public void SetLanguageFlat()
    {
        carousel.Init(flatList.Length, OnGetItemByIndex);
        OnJumpBtnClicked(currentLanguage + 1);
    }

    public FlatItem? OnGetItemByIndex(int index)
    {
        if (flatList.ElementAtOrDefault(index) is not { } flag)
        {
            return null;
        }

        var item = carousel.NewItem(FlatItem.Build);
        item.SetItemData(flag, index, Oncallback);
        return item;
    }

    /// <summary>Brings a flag to the middle.</summary>
    public void OnJumpBtnClicked(int index)
    {
        if (IsFlag(index))
        {
            carousel.ScrollToItem(index - 1);
            carousel.FinishSnapping();
        }
    }

    public void Oncallback(int index)
    {
        isJump = true;
        Sound.PlayOneShot(SoundType.SO_Press);
        OnJumpBtnClicked(index);
    }

    public void BtnLanguageLeftClick() => StepLanguage(-1);

    public void BtnLanguageRightClick() => StepLanguage(1);

    protected override void OnUpdate()
    {
        if (isMove && Pointer.WasPressed)
        {
            isMove = false;
            After(WaitUtils.Wait0p55Sec, () =>
            {
                centerItem?.ShowChosen();
                ApplyLanguage();
            });
        }
    }

    protected override void OnAfterUpdate()
    {
        if (isJump)
        {
            isJump = false;
            ShadeFlags();
        }
    }

    private bool IsFlag(int index) => index > 0 && index < flatList.Length - 1;

    private void StepLanguage(int step)
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        if (IsFlag(currentLanguage + step + 1))
        {
            currentLanguage += step;
            Log.Info($"currentLanguage = {currentLanguage}");
            OnJumpBtnClicked(currentLanguage + 1);
            ApplyLanguage();
        }
    }

    private void ApplyLanguage()
    {
        Profile.SetLanguage = currentLanguage;
        Texts.SelectedLanguage = Texts.SupportedLanguages[currentLanguage];
    }

    private void ScrollRectCallBack()
    {
        if (isJump)
        {
            return;
        }

        ShadeFlags();
        isMove = false;
        if (carousel.ShownItems.Cast<FlatItem>().LastOrDefault(flag => flag.IsCentered) is { } centered)
        {
            centerItem = centered;
            currentLanguage = centered.Index - 1;
            isMove = true;
        }
    }

    private void ShadeFlags()
    {
        foreach (var flag in carousel.ShownItems.Cast<FlatItem>())
        {
            flag.ShowDistance(carousel.DistanceFromCenter(flag));
        }
    }
}
