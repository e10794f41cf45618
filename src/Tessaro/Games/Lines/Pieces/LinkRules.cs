/*
 * Works on pairs of links that follow each other: JoinOf picks a picture and a step from their two
 * directions, and Stack turns the step into a sorting order relative to the neighbour's. A drawn
 * path grows link by link, so each order builds on the one before it. A hint's path is joined pair
 * by pair first and capped at both ends afterwards, because the joins would overwrite the last cap
 * and they set the IsConnector that it depends on. Links must have their LinkType before they come
 * here.
 */
using static Tessaro.Games.Lines.Pieces.LinkDirection;
using static Tessaro.Games.Lines.Pieces.LinkSprites;

namespace Tessaro.Games.Lines.Pieces;

/// <summary>Chooses each link's picture and sorting order from the way that its path takes.</summary>
public static class LinkRules
{
    private const int Over = 1;
    private const int Under = -1;

    /// <summary>For the first link of a drawn path.</summary>
    public static void SetStartSpriteRenderLink(DotController first)
    {
        first.IsStart = true;
        first.SpRender.Sprite = first.LinkType switch
        {
            Up => sp_link_u_while,
            Down => sp_link_up_shadow,
            _ => sp_link_hor_r_shadow_half,
        };
    }

    /// <summary>For a link that follows another.</summary>
    public static void SetSpriteLink(DotController linkStart, DotController linkEnd)
    {
        if (JoinOf(linkStart, linkEnd.LinkType) is not var (sprite, step))
        {
            // A path that doubles back, such as Left then Right, has no join, so the link keeps
            // its picture and order.
            return;
        }

        linkEnd.SpRender.Sprite = sprite;
        linkEnd.IsConnector |= linkStart.LinkType != linkEnd.LinkType;
        if (linkStart is { LinkType: Up, IsStart: true } && linkEnd.LinkType == Right)
        {
            // Here the first link is raised over the new one, which keeps its own order: if that
            // is 2, the first gets 3.
            Stack(linkStart, linkEnd, Over);
        }
        else
        {
            Stack(linkEnd, linkStart, step);
        }
    }

    /// <summary>For the last link of a drawn path that has reached its dot.</summary>
    public static void SetEndCap(IReadOnlyList<DotController> links) => links[^1].SpRender.Sprite = links[^1].LinkType switch
    {
        Up => sp_link_ver_d_while_half,
        Down => sp_link_d_while,
        _ when links.Count == 1 => sp_link_hor_l_while_r_while_quarter,
        var last when links[^2].LinkType == last => sp_link_hor_l_while_r_while_half,
        _ => sp_link_hor_l_shadow_half,
    };

    /// <summary>For a path that a hint has laid out whole.</summary>
    public static void ShapeHint(IReadOnlyList<DotController> linkList)
    {
        foreach (var (previous, link) in linkList.Zip(linkList.Skip(1)))
        {
            SetSpriteLink(previous, link);
        }

        SetSpriteLinkStartEnd(linkList[0], isStart: true);
        // With a single link both calls change the same piece, and an Up link then keeps the
        // picture from the first call.
        SetSpriteLinkStartEnd(linkList[^1], isStart: false);

        void SetSpriteLinkStartEnd(DotController link, bool isStart) =>
            link.SpRender.Sprite = HintCap(link, isStart, linkList.Count);
    }

    private static Sprite? HintCap(DotController link, bool isStart, int links) => link.LinkType switch
    {
        Up => isStart ? sp_link_u_while : link.SpRender.Sprite,
        Down => sp_link_u_while_d_while,
        _ when isStart => sp_link_hor_r_shadow_half,
        _ when link.IsConnector => sp_link_hor_l_shadow_half,
        _ => links == 1 ? sp_link_hor_l_while_r_while_quarter : sp_link_hor_l_while_r_while_half,
    };

    private static (Sprite Sprite, int Step)? JoinOf(DotController last, LinkDirection next) => (last.LinkType, next) switch
    {
        (Up, Up) => (sp_link_u_while_d_while, Over),
        (Left, Up) => (sp_link_u_while_d_while, Under),
        (Right, Up) => (last.IsConnector ? sp_link_u_while_d_while : sp_link_u_while_d_shadown, Under),
        (_, Down) => (sp_link_u_shadow_d_while, Over),
        (Up, Left or Right) => (sp_link_l_shadown_r_shadown, Under),
        (Down, Left or Right) => (sp_link_l_shadown_r_shadown, Over),
        (Left, Left) or (Right, Right) => (sp_link_r_shadown, Over),
        _ => null,
    };

    /// <summary>
    /// A link without an order counts as 2, so a straight run continues with 3, 4 and so on. The
    /// clamp keeps long paths below the stars at 96 and above the dots at -4, but links at a bound
    /// share one order.
    /// </summary>
    private static void Stack(DotController link, DotController beside, int step) => link.SpRender.SortingOrder =
        Math.Clamp((beside.SpRender.SortingOrder ?? BoardOrder.Link) + step, BoardOrder.LowestLink, BoardOrder.HighestLink);
}
