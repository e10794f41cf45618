using Tessaro.Core.Audio;
using Tessaro.Core.Player;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Unlocking;

/// <summary>Offers a locked game: free from a player level on, and for coins before that.</summary>
public sealed partial class UnLockedGame : BaseUI
{
    private const string desKeyText = "T_PU_LG_Des";

    private GameCard card = null!;
    private Label tdes = null!;
    private Label tprice = null!;
    private int _price;
    private int _rank;
    private int _gameId;
    private Action<bool>? _callback;

    /// <summary>Fills and shows the popup. The callback hears whether the unlock button opened the game.</summary>
    public void SetInfo(string name, int rank, int price, Sprite sprite, int gameId, Action<bool> callback)
    {
        _price = price;
        _rank = rank;
        _gameId = gameId;
        _callback = callback;
        card.Show(gameId, sprite, name);
        tdes.Localize(() => Texts.Format(desKeyText, rank));
        tprice.Text = $"{price}";
        UiElement.ShowUiElement();
    }

    public void UnLockClick()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        var rank = Game.UnLockGameData.UnLockGameInfos.First(row => row.GameId == _gameId).Rank;
        var isUnlocked = Profile.PlayerLevel >= rank || TryPay(Profile);
        _callback?.Invoke(isUnlocked);
        UiElement.Hide(instant: false);
    }

    public void Close() => Dismiss();

    /// <summary>Sets the game's name in the typeface of the new language; the other lines keep theirs.</summary>
    public void OnLocalize() => LanguageFont.Apply(card.Name);

    protected override void OnStart()
    {
        base.OnStart();
        OnLocalize();
        Texts.OnLanguageChange(this, OnLocalize);
    }

    private bool TryPay(PlayerProfile profile)
    {
        if (profile.GoldCount < _price || !profile.AddGold(-_price))
        {
            return false;
        }

        TrackingManager.TrackEvent(TrackEvent.Unlock_Game_By_Coin);
        profile.ApplyGolAdded();
        return true;
    }
}
