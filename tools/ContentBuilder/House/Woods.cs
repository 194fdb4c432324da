namespace Brindlewick.ContentBuilder.House;

/// <summary>The lawn under everything that the camera can see, and the woods around the estate.</summary>
public static class Woods
{
    /// <summary>A lawn tile is a square on screen that holds a whole number of mown stripes, in centimetres of a - b.</summary>
    public const double LawnTile = 840;

    private const double TreeSpacing = 235;
    private const double Ground = -36;

    public static Room Around(IReadOnlyList<Room> rooms)
    {
        var range = rooms.SelectMany(room => room.CameraRanges).MaxBy(range => range.Day).Area;
        var reach = WorldWriter.ViewReach + 60;
        var seen = new Block(range.A0 - reach, range.B0 - reach, 0, range.A1 + reach, range.B1 + reach, 0);
        var woods = new Room("woods") { Looks = { [Slot.DoneServerId] = rooms[0].FirstLook } };
        woods.Fixtures.Add(new(0, [.. Lawn(seen), .. Trees(seen, [.. rooms.SelectMany(room => room.Walkways)])]));
        return woods;
    }

    private static IEnumerable<Piece> Lawn(Block seen) =>
        from cell in Grid((-8, -8), (9, 9), 1, 1)
        let centre = new Point((cell.Y + cell.X / 2) * LawnTile, (cell.Y - cell.X / 2) * LawnTile)
        where seen.DistanceTo(centre) < LawnTile * .8
        select Standing("lawn", centre, 2, 1, form: 0);

    private static IEnumerable<Piece> Trees(Block seen, List<Block> walkways)
    {
        var random = new Random(7);
        foreach (
            var cell in Grid(
                (seen.A0, seen.B0),
                (seen.A1 + 400, seen.B1 + 400),
                TreeSpacing,
                TreeSpacing,
                staggered: true
            )
        )
        {
            var foot = new Point(Math.Round(cell.X) + random.Next(-45, 45), Math.Round(cell.Y) + random.Next(-45, 45));
            var form = random.Next(3);

            // The woods are drawn behind everything, so a crown must not reach over the estate.
            double Gap(double crown) => walkways.Min(area => area.DistanceTo((foot.X - crown, foot.Y - crown)));
            if (Gap(0) > 190 && Gap(170) > 190 && Gap(320) > 130)
                yield return Standing("wood-tree", foot, 100, 260, form);
            else if (Gap(0) > 190 && Gap(90) > 120)
                yield return Standing("wood-bush", foot, 100, 80, form);
        }
    }

    private static Piece Standing(string kind, Point foot, double width, double height, int form) =>
        new(
            Kind.Named(kind),
            new(foot.X - width / 2, foot.Y - width / 2, Ground, foot.X + width / 2, foot.Y + width / 2, Ground + height)
        )
        {
            Form = form,
        };
}
