/*
 * Paints the wheel's disc for a number of slots and keeps one sprite for each number. The layers
 * go from the rim inwards, and the lights come last. Wedges and lights both get their positions
 * from PointAt, which turns a share of a full turn into a point around the canvas's middle at
 * (Radius, Radius).
 */
using System.Collections.Concurrent;
using Tessaro.Core.Skins;

namespace Tessaro.Meta.LuckySpin;

/// <summary>The wheel's disc: coloured wedges, the first centred on the top, in a golden rim with lights.</summary>
internal static class WheelArt
{
    public const float DiscSize = 780;

    private const float Radius = DiscSize / 2;
    private const float RimWidth = 46;
    private const float WedgeRadius = Radius - RimWidth;
    private const int LightsPerSlot = 3;

    private static readonly Color[] Wedges = [Color.Hex(0x3598D2), Color.Hex(0xB062D8), Color.Hex(0x6F76E6), Color.Hex(0xE05C8F)];
    private static readonly Color Rim = Color.Hex(0xE9A115);
    private static readonly Color Light = Color.Hex(0xFFF3C4);
    private static readonly ConcurrentDictionary<int, Sprite> Discs = [];

    public static Sprite Disc(int slots) => Discs.GetOrAdd(slots, static slots => new Sprite(DiscSize, DiscSize, painter =>
    {
        painter.Fill(Circle(Radius - 1), Palette.Coin);
        painter.Fill(Circle(Radius - 9), Rim);
        painter.Clipped(Circle(WedgeRadius), () => PaintWedges(painter, slots));
        painter.Stroke(Circle(WedgeRadius), 9, Palette.Coin);
        for (var light = 0; light < slots * LightsPerSlot; light++)
        {
            // The distance is 390 - 23 - 2 = 365, within the rim that runs from 344 to 390. Eight
            // slots give 24 lights, 15 degrees apart.
            var center = PointAt(light / (float)(slots * LightsPerSlot), Radius - (RimWidth / 2) - 2);
            painter.Fill(Shape.Circle(center.X, center.Y, 13), Light.WithAlpha(0.55f), blur: 4);
            painter.Fill(Shape.Circle(center.X, center.Y, 9), light % 2 == 0 ? Color.White : Light);
        }
    }));

    private static void PaintWedges(Painter painter, int slots)
    {
        var hub = new Vector2(Radius);
        for (var slot = 0; slot < slots; slot++)
        {
            // Each wedge reaches half a slot to either side of its centre: with eight slots, slot
            // 1 spans 22.5 to 67.5 degrees. The corners lie far outside the clip, which makes the
            // round edge. The middle corner keeps a half-turn wedge from collapsing into a line.
            var wedge = Shape.Polygon(hub, Beyond(slot - 0.5f), Beyond(slot), Beyond(slot + 0.5f));
            painter.Fill(wedge, Wedges[slot % Wedges.Length]);
        }

        painter.Stroke(Circle(WedgeRadius), 40, Color.Black.WithAlpha(0.12f));
        painter.Fill(Circle(100), Color.Black.WithAlpha(0.12f));
        // The dividing lines need a pass of their own, or the next wedge would paint over half of
        // each.
        for (var slot = 0; slot < slots; slot++)
        {
            painter.Stroke(Shape.Line(hub, Beyond(slot + 0.5f)), 6, Light);
        }

        Vector2 Beyond(float slot) => PointAt(slot / slots, DiscSize);
    }

    private static Shape Circle(float radius) => Shape.Circle(Radius, Radius, radius);

    /// <param name="turn">The share of a full turn, clockwise from the top.</param>
    private static Vector2 PointAt(float turn, float distance) =>
        new Vector2(Radius) + (new Vector2(float.SinPi(2 * turn), -float.CosPi(2 * turn)) * distance);
}
