/*
 * Builds a Room from its source, one top-level line at a time, with the first word choosing what
 * the line adds. The origin and the variants are running state: each holds for the lines after it
 * until another replaces it, so the order of lines matters. Fixtures and slots take their pieces
 * from child lines through ReadPiece, and boxes go through ReadBlock, which applies the origin.
 * Input that does not fit is thrown as an error made by its line.
 */
using Brindlewick.ContentBuilder.Sources;

namespace Brindlewick.ContentBuilder.House;

/// <summary>Reads a ".room" source; content/house/README.md describes the format.</summary>
public sealed class RoomReader
{
    /// <summary>Furniture this near to a room's back edge leaves no way behind it.</summary>
    private const int BackedWithin = 30;

    /// <summary>
    /// What may follow a piece's name, position and size. ReadPiece rejects other words, so a new
    /// option has to be listed here as well.
    /// </summary>
    private static readonly string[] PieceWords = ["turned", "swapped", "new", "gone", "before", "form", "use"];

    private readonly Room room;
    /// <summary>
    /// A later origin replaces this one and is not added to it; given two numbers, it puts the
    /// height back to 0.
    /// </summary>
    private int[] origin = [0, 0, 0];
    private int[] variants = [];

    private RoomReader(string id) => room = new(id);

    public static Room Read(string file)
    {
        var reader = new RoomReader(Path.GetFileNameWithoutExtension(file));
        foreach (var line in SourceLine.Read(file))
            reader.Read(line);
        return reader.room;
    }

    private void Read(SourceLine line)
    {
        switch (line[0])
        {
            case "origin":
                origin = Position(line, line[1]);
                break;
            case "dark-until":
                room.DarkUntilDay = line.Integer(1);
                break;
            case "look":
                // The first look in the source becomes FirstLook, which draws the fixtures and
                // serves ids without a look. Repeating an id replaces its look but keeps its
                // place.
                room.Looks[line.Integer(1)] = ReadLook(line);
                break;
            case "variants":
                variants = line.Integers(line[1]);
                break;
            case "walkway":
                room.Walkways.Add(ReadBlock(line, 1));
                break;
            case "camera":
                room.CameraRanges.Add((line.IntegerOption("from-day") ?? 1, ReadBlock(line, 1)));
                break;
            case "place":
                var place = Position(line, line[2]);
                // Only the two floor coordinates are kept, as a place has no height.
                room.Places[$"{room.Id}-{line[1]}"] = (origin[0] + place[0], origin[1] + place[1]);
                break;
            case "fixed":
                room.Fixtures.Add(new(line.IntegerOption("until-day") ?? 0, [.. line.Children.Select(ReadPiece)]));
                break;
            case "building":
                room.Fixtures.Add(new(UntilDay: 0, [.. line.Children.Select(ReadPiece)], Building: line.Integer(1)));
                break;
            case "slot":
                room.Slots.Add(ReadSlot(line));
                break;
            default:
                throw line.Error($"unknown line '{line[0]}'");
        }
    }

    private Slot ReadSlot(SourceLine line)
    {
        // "plain" wins over the slot's own variants, and those over the running ones. An empty
        // list leaves the slot with the single state "done".
        var offered =
            line.Has("plain") ? []
            : line.Option("variants") is { } own ? line.Integers(own)
            : variants;
        // Only looks read so far count, so they have to precede the slots that offer them. The
        // done id needs none, since LookOf falls back to the first look.
        if (offered.Except([Slot.DoneServerId, .. room.Looks.Keys]).Any())
            throw line.Error("a variant has no look");
        // Icons and pins are taken from the first piece, so there has to be one.
        if (line.Children.Count == 0)
            throw line.Error("the slot has no pieces");
        return new(
            $"{room.Id}-{line[2]}",
            line.Integer(1),
            offered,
            line.Has("dusty"),
            [.. line.Children.Select(ReadPiece)]
        );
    }

    private static Look ReadLook(SourceLine line)
    {
        // A word that starts with # is taken as a colour value, any other as the name of a Palette
        // field, in upper or lower case.
        Colour Tone(int index) =>
            line[index] is ['#', ..] hex ? hex
            : typeof(Palette)
                .GetFields()
                .FirstOrDefault(field => field.Name.Equals(line[index], StringComparison.OrdinalIgnoreCase))
                ?.GetValue(null)
                is Colour named
                ? named
            : throw line.Error($"unknown colour '{line[index]}'");
        return new(
            Tone(2),
            Tone(3),
            Tone(4),
            Tone(5),
            Tone(6),
            Tone(7),
            line.Choice<Pattern>(line[8]),
            line.Choice<Profile>(line[9])
        );
    }

    private Piece ReadPiece(SourceLine line)
    {
        Kind KindOf(string name) => Kind.Find(name) ?? throw line.Error($"nothing draws a '{name}'");

        if (line.Words.Skip(3).FirstOrDefault(word => !PieceWords.Contains(word.Split('=')[0])) is { } unknown)
            throw line.Error($"unknown word '{unknown}'");
        var (kind, block, turned) = (KindOf(line[0]), ReadBlock(line, 1), line.Has("turned"));
        // Without "new" or "before", the piece's own kind stands there shabby until the task is
        // done; "new" wins over "before". Backed measures from the origin along b, or along a when
        // turned: with the origin at b 100, a piece starting at 125 is backed and one at 135 is
        // not.
        return new(kind, block)
        {
            Turned = turned,
            Swapped = line.Has("swapped"),
            Form = line.IntegerOption("form") ?? 0,
            Use = line.Choice<Use>(line.Option("use") ?? "none"),
            Before =
                line.Has("new") ? null
                : line.Option("before") is { } before ? KindOf(before)
                : kind,
            Gone = line.Has("gone"),
            Backed = Math.Abs(turned ? block.A0 - origin[0] : block.B0 - origin[1]) <= BackedWithin,
        };
    }

    /// <summary>
    /// Sizes are given as the piece's own width and depth, so turning swaps them. From origin
    /// 100,200, position 10,20 with size 80,40 turned spans a 110 to 150 and b 220 to 300. The
    /// height is at least 1, so that flat things still have a box.
    /// </summary>
    private Block ReadBlock(SourceLine line, int index)
    {
        var (at, size) = (Position(line, line[index]), Position(line, line[index + 1]));
        var (a, b, h) = (origin[0] + at[0], origin[1] + at[1], origin[2] + at[2]);
        var (alongA, alongB) = line.Has("turned") ? (size[1], size[0]) : (size[0], size[1]);
        return new(a, b, h, a + alongA, b + alongB, h + Math.Max(1, size[2]));
    }

    private static int[] Position(SourceLine line, string word) =>
        line.Integers(word) switch
        {
            [var a, var b] => [a, b, 0],
            [_, _, _] all => all,
            _ => throw line.Error($"'{word}' needs two or three numbers"),
        };
}
