/*
 * Opens the free-gift panel directly, then reaches the shop through that panel's own button,
 * shooting each once settled.
 */
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class ShopStop : ITourStop
{
    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        game.Panels.FreeGiftPanel.UiElement.ShowUiElement();
        game.Settle();
        shoot("free-coins");

        game.Tap("FreeGiftShop");
        game.Settle();
        shoot("shop");
    }
}
