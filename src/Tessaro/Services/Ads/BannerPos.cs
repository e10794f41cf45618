/*
 * Numbering starts at 1, so an unset value equals neither edge.
 */
namespace Tessaro.Services.Ads;

public enum BannerPos
{
    Top = 1,
    Bottom = 2,
}
