using Tessaro.Core.Ui;

namespace Tessaro.Menus.Unlocking;

/// <summary>Presents a game that has just been unlocked, and offers to play it.</summary>
public sealed partial class UnLockedSuccess : BaseUI
{
    private GameCard card = null!;
    private Action? gotoPlay;
    private int _gameId;

    /// <summary>Fills the popup, without showing it.</summary>
    public void SetInfo(int gameId, Sprite sprite, string gameName, Action goPlay)
    {
        gotoPlay = goPlay;
        _gameId = gameId;
        LanguageFont.Apply(card.Name);
        card.Show(gameId, sprite, gameName);
    }

    public void PlayClick()
    {
        gotoPlay?.Invoke();
        UiElement.Hide(instant: false);
    }

    public void Close() => Dismiss();
}
