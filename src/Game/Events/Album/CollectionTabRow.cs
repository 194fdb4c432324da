namespace Brindlewick.Game.Events.Album;

/// <summary>
/// The album's tabs across the page, a gap apart. A tab is as wide as its words need, and the room left over goes to
/// the narrow ones first; when the words of a language need more than the row, every tab gives up its share and its
/// words shrink.
/// </summary>
public sealed class CollectionTabRow(float gap) : Widget
{
    protected override Vector2 Measure(Vector2 room)
    {
        var tabs = Flow.OfType<CollectionTab>().ToList();
        var gaps = gap * Math.Max(0, tabs.Count - 1);
        var widths = shares(tabs.Select(tab => tab.wantedWidth).ToList(), room.X - gaps);
        var height = 0f;
        foreach (var (tab, width) in tabs.Zip(widths))
        {
            Stretch(tab, new(width, Auto));
            height = Math.Max(height, tab.Height);
        }
        return new(widths.Sum() + gaps, height);
    }

    protected override void PlaceFlow(Rect inner)
    {
        var x = inner.Left;
        foreach (var tab in Flow)
        {
            Place(tab, new(x + tab.Width / 2, inner.Center.Y));
            x += tab.Width + gap;
        }
    }

    /// <summary>The wanted widths, each raised to one level until they fill the room, or all cut down alike.</summary>
    private static List<float> shares(IReadOnlyList<float> wanted, float room)
    {
        var total = wanted.Sum();
        if (float.IsNaN(room) || wanted.Count == 0)
            return [.. wanted];
        if (total >= room)
            return [.. wanted.Select(width => width * room / total)];
        var level = 0f;
        var raised = wanted.OrderBy(width => width).ToList();
        for (var i = 0; i < raised.Count; i++)
        {
            level = (room - raised.Skip(i + 1).Sum()) / (i + 1);
            if (i + 1 == raised.Count || level <= raised[i + 1])
                break;
        }
        return [.. wanted.Select(width => Math.Max(width, level))];
    }
}
