/*
 * Member names are part of the font file names that Fonts loads.
 */
namespace Tessaro.Platform.Rendering;

public enum FontWeight
{
    SemiBold,
    ExtraBold,
}
