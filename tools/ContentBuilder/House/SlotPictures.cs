using System.Text.Json.Nodes;

namespace Brindlewick.ContentBuilder.House;

/// <summary>A piece as it looks in one state: its sprites, of which a still piece has one, and their size.</summary>
public sealed record Showing(Piece Piece, IReadOnlyList<string> Sprites, Point Size);

/// <summary>Draws a room's slots in each of their states, with their icons.</summary>
public sealed class SlotPictures(Room room, BuiltFiles built)
{
    public const string ShabbyState = "default";

    /// <summary>Floors, walls and other things wider than this are shown by a sample in their icons.</summary>
    private const double WidestIcon = 400;
    private const double SampleSize = 190;

    public Showing Fixed(Piece piece, string id) => Show(piece, piece.Kind, room.FirstLook, shabby: false, id);

    /// <summary>What shows in each state of a slot, the shabby one first.</summary>
    public IEnumerable<(string State, IReadOnlyList<Showing> Showings)> States(Slot slot)
    {
        List<Showing> shabby = [];
        foreach (var (index, piece) in slot.Pieces.Index())
        {
            if (piece.Before is { } kind)
                shabby.Add(Show(piece, kind, room.FirstLook, shabby: true, $"{slot.Id}-{index}-old"));
        }
        yield return (ShabbyState, shabby);

        foreach (var serverId in slot.ServerIds)
        {
            var showings =
                from entry in slot.Pieces.Index()
                where !entry.Item.Gone
                select Show(
                    entry.Item,
                    entry.Item.Kind,
                    room.LookOf(serverId),
                    shabby: false,
                    $"{slot.Id}-{entry.Index}-{serverId}"
                );
            yield return (Slot.State(serverId), [.. showings]);
        }
    }

    /// <summary>Draws the task's icon and those of its variants, and returns the slot's table of the latter.</summary>
    public JsonArray Icons(Slot slot)
    {
        built.AddTaskIcon(slot.Id, Icon(slot, room.LookOf(slot.ServerIds[0])));
        return Json.List(
            slot.ServerIds.Select(serverId => new JsonArray(
                Slot.State(serverId),
                built.AddPicture($"{slot.Id}-icon-{serverId}", Icon(slot, room.LookOf(serverId)))
            ))
        );
    }

    /// <summary>The whole room in one picture: finished in one look or, without one, as it was found.</summary>
    public string Preview(int? serverId, DepthOrder depths)
    {
        var fixtures = room.Fixtures.Where(group => group.UntilDay == 0).SelectMany(group => group.Pieces).ToHashSet();
        Art Draw(Piece piece) =>
            fixtures.Contains(piece) ? piece.Kind.Draw(piece.Order(room.FirstLook))
            : serverId is { } id ? When(!piece.Gone, piece.Kind.Draw(piece.Order(room.LookOf(id))))
            : piece.Before?.Draw(piece.Order(room.FirstLook, shabby: true)) ?? [];
        var pieces = fixtures
            .Concat(room.Slots.SelectMany(slot => slot.Pieces))
            .OrderByDescending(piece => depths[piece]);
        var svg = SvgDocument.Fitted(Each(pieces, piece => piece.InPlace(Draw(piece))), 800, 600);
        return built.AddPicture(
            $"{room.Id}-preview-{serverId?.ToString() ?? "old"}",
            serverId is null ? SvgDocument.Dusty(svg) : svg
        );
    }

    private static string Icon(Slot slot, Look look)
    {
        var art = IconArt(slot, look);
        // What lies flat would fill only half of its cell, so it is seen from higher up.
        return SvgDocument.Icon(
            art.Bounds.Height < art.Bounds.Width * .6 && slot.Pieces[0].Kind.Layer is Layer.Floor or Layer.Rug
                ? art.Stretched(1, 1.8)
                : art
        );
    }

    /// <summary>The slot's first piece, with what hangs on it or burns in it.</summary>
    private static Art IconArt(Slot slot, Look look)
    {
        var first = slot.Pieces[0];
        var order = first.Order(look, shabby: first.Gone);
        if (order.Width > WidestIcon)
        {
            var (depth, height) = (
                Math.Min(order.Depth, SampleSize),
                first.Kind.Layer == Layer.Wall ? SampleSize : order.Height
            );
            return first.Kind.Draw(order with { Width = SampleSize, Depth = depth, Height = height });
        }
        var extras = slot
            .Pieces.Skip(1)
            .Where(piece => piece.Kind.Layer >= Layer.Hanging && first.Block.DistanceTo(piece.Block.Ground) < 4);
        return
        [
            first.InPlace(first.Kind.Draw(order)),
            Each(extras, piece => piece.InPlace(piece.Kind.Draw(piece.Order(look)))),
        ];
    }

    private Showing Show(Piece piece, Kind kind, Look look, bool shabby, string id)
    {
        var frames = Enumerable
            .Range(0, kind.Frames)
            .Select(frame => piece.AroundPivot(kind.Draw(piece.Order(look, shabby, frame))))
            .ToList();
        var size = SvgDocument.CentredFrame(frames[0]);
        return new(
            piece,
            [.. frames.Select((art, frame) => built.AddSprite(frame == 0 ? id : $"{id}-{frame}", art, shabby))],
            (size.Width, size.Height)
        );
    }
}
