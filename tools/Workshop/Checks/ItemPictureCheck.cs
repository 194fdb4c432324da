/*
 * Paints the sprite of each live item level onto a small square bitmap and judges the raw pixels.
 * Faults takes the items one by one: a missing sprite ends the work on that item, otherwise its
 * edge is tested and its pixels are compared with those of the items before it. Render fixes the
 * byte layout that SolidPixelsOnEdge and AreAlike read, so the three have to change together.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using SkiaSharp;

namespace Brindlewick.Workshop.Checks;

/// <summary>Every live level has a picture, no picture is cut off, and no two look alike.</summary>
public static class ItemPictureCheck
{
    /// <summary>
    /// Pixels to a side, so a picture has 48 * 48 = 2304 of them. The least share of 0.03 then
    /// comes to 69.12: pictures that differ in 69 pixels are alike, in 70 they are not.
    /// </summary>
    private const int Side = 48;

    /// <summary>Two pictures are alike when fewer than this share of their pixels clearly differ.</summary>
    private const float LeastDifference = 0.03f;

    public static string PictureOf(MergeItem item) => $"items/{item.groupId}/{item.level}";

    /// <summary>
    /// An item is live when it belongs to this very group and stands at the index of its own level;
    /// a level 3 item at index 2 is left out.
    /// </summary>
    public static IEnumerable<MergeItem> LiveLevels(MergeItemGroup group) =>
        group
            .items.Index()
            .Where(each => each.Item.groupId == group.id && each.Item.level == each.Index)
            .Select(each => each.Item);

    public static IEnumerable<string> Faults()
    {
        var seen = new List<(MergeItem Item, byte[] Pixels)>();
        foreach (var item in ItemsList.Instance.itemGroups.Values.SelectMany(LiveLevels))
        {
            if (Sprite.Find(PictureOf(item)) is not { } sprite)
            {
                yield return $"{item} has no picture: draw content/art/{PictureOf(item)}.svg";
                continue;
            }
            var pixels = Render(sprite);
            // Three solid pixels on the edge are tolerated, so a tip that just touches the border
            // is no fault.
            if (SolidPixelsOnEdge(pixels) > 3)
                yield return $"{item} is cut off at the edge of its picture";
            foreach (var twin in seen.Where(other => AreAlike(other.Pixels, pixels)))
                yield return $"{item} looks like {twin.Item}";
            // Added only after the comparison, so an item never meets itself and a pair is
            // reported once, under the later of the two.
            seen.Add((item, pixels));
        }
    }

    private static byte[] Render(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, new(Side));
        return bitmap.Bytes;
    }

    private static int SolidPixelsOnEdge(byte[] pixels) =>
        Enumerable
            .Range(0, Side * Side)
            .Count(at => (at / Side is 0 or Side - 1 || at % Side is 0 or Side - 1) && pixels[at * 4 + 3] > 240);

    /// <summary>
    /// A pixel differs when its four channel differences add up to more than 90: 30 + 30 + 30 + 0
    /// does not count, 31 + 30 + 30 + 0 does. Counting stops as soon as the limit is reached.
    /// </summary>
    private static bool AreAlike(byte[] a, byte[] b)
    {
        var differing = 0;
        for (var i = 0; i < a.Length && differing < Side * Side * LeastDifference; i += 4)
        {
            if (
                Math.Abs(a[i] - b[i])
                    + Math.Abs(a[i + 1] - b[i + 1])
                    + Math.Abs(a[i + 2] - b[i + 2])
                    + Math.Abs(a[i + 3] - b[i + 3])
                > 90
            )
                differing++;
        }
        return differing < Side * Side * LeastDifference;
    }
}
