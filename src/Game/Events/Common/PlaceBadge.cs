namespace Brindlewick.Game.Events.Common;

/// <summary>A place in a ranking: on a medal for the first three, else the bare number.</summary>
public sealed class PlaceBadge : Stack
{
    private const int MEDALS = 3;

    public PlaceBadge(int place, float size)
        : base(size, size)
    {
        bool hasMedal = place is >= 1 and <= MEDALS;
        if (hasMedal)
            Add(new Picture($"events/league/place-{place}", size, size));
        var label = hasMedal ? Theme.amount(size: size * 0.44f) : Theme.heading(size: size * 0.44f);
        label.text = $"{place}";
        Add(label.At(Align.Center, y: hasMedal ? size * 0.09f : 0));
    }
}
