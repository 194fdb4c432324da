using Brindlewick.ContentBuilder.House;
using Brindlewick.ContentBuilder.Story;

namespace Brindlewick.ContentBuilder.Checks;

/// <summary>The rules that the game relies on in the map and does not check itself.</summary>
public static class MapChecks
{
    /// <summary>How far from its work a character may have to stand, in centimetres.</summary>
    private const double FarthestSpot = 170;

    /// <summary>How far from the middle of the view a pin still shows.</summary>
    private const double FarthestPin = 150;

    public static IEnumerable<string> Faults(IReadOnlyList<Room> rooms, WalkingGraph graph)
    {
        var slots = rooms.SelectMany(room => room.Slots).ToList();
        foreach (var slot in slots)
        {
            (bool Broken, string Rule)[] rules =
            [
                (
                    slots.Count(other => other.Id == slot.Id || other.Task == slot.Task) > 1,
                    "shares its name or its task with another"
                ),
                (
                    slot.Variants.Count >= 4 && slot.Variants.Count(id => id <= Slot.LastFreeServerId) is 1 or 2,
                    "has four variants, so it needs three free ones"
                ),
                (slot.Variants.Count > 0 && slot.Pieces[0].Gone, "offers a choice, so its first piece has to stay"),
            ];
            foreach (var (_, rule) in rules.Where(entry => entry.Broken))
                yield return $"error: slot {slot.Id} {rule}";
        }

        foreach (var place in slots.Select(slot => slot.Id).Concat(rooms.SelectMany(room => room.Places.Keys)))
        {
            if (graph.Gap(place) > FarthestSpot)
                yield return $"error: nobody can walk up to {place}";
        }
        if (!rooms.SelectMany(room => room.CameraRanges).Any(range => range.Day == 1))
            yield return "error: the camera needs a range from day 1";
    }

    /// <summary>A new day shows only when the map is next opened, so its tasks have to be in sight the day before.</summary>
    public static IEnumerable<string> TasksOutOfSight(IReadOnlyList<Room> rooms, Book book)
    {
        var ranges = rooms.SelectMany(room => room.CameraRanges).OrderBy(range => range.Day).ToList();
        foreach (var task in book.Tasks.Where(task => !task.Hidden))
        {
            var eve = book.Tasks.Select(other => other.Day).Where(day => day < task.Day).DefaultIfEmpty(1).Max();
            var range = ranges.LastOrDefault(range => range.Day <= eve).Area;
            if (rooms.First(room => room.Slots.Contains(task.Slot)).DarkUntilDay > eve)
                yield return task.Source.Fault($"its room is still dark on day {eve}");
            else if (range.DistanceTo(task.Slot.Pieces[0].Block.Ground) > FarthestPin)
                yield return task.Source.Fault($"the camera cannot reach it on day {eve}");
        }
    }
}
