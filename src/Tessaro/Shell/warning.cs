using Tessaro.Core.Ui;

namespace Tessaro.Shell;

/// <summary>A toast under the top bar. The pointer passes through it, and it goes by itself.</summary>
public sealed partial class @warning : BaseUI
{
    private Label text = null!;

    /// <summary>Neither shows nor hides the toast, but one that is up gets its full time again.</summary>
    public void SetText(string key)
    {
        LanguageFont.Apply(text);
        text.Localize(key);
        HideLater();
    }

    public void Show(string key)
    {
        SetText(key);
        UiElement.ShowUiElement();
    }

    public void Hide() => UiElement.Hide(instant: false);

    protected override void OnInAnimationStart() => HideLater();

    private void HideLater()
    {
        StopRoutines();
        After(WaitUtils.Wait4Secs, Hide);
    }
}
