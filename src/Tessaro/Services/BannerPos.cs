/*
 * A separate type from Tessaro.Services.Ads.BannerPos, despite equal members; converting needs a
 * cast.
 */
namespace Tessaro.Services;

public enum BannerPos
{
    Top = 1,
    Bottom = 2,
}
