/*
 * Turns a room into sprites, pictures and JSON resources for an episode. Write is the entry point:
 * it passes fixtures and slots through SlotPictures, which stores the drawings and gives back
 * their names, and Widget places each result. Positions and areas rest on the bounds of one
 * drawing of the entire room, and stacking rests on DepthOrder.
 */
using System.Text.Json.Nodes;

namespace Brindlewick.ContentBuilder.House;

/// <summary>Writes a room episode: the same furniture as the house's, laid out as flat widgets around the origin.</summary>
public sealed class EpisodeWriter(Room room, BuiltFiles built)
{
    private readonly DepthOrder depths = new([.. room.Pieces]);
    private readonly SlotPictures pictures = new(room, built);
    /// <summary>
    /// Only its bounds are used. Pieces that their task clears away count too, so the origin is the
    /// same in every state.
    /// </summary>
    private readonly Art whole = Each(
        room.Pieces,
        piece => piece.InPlace(piece.Kind.Draw(piece.Order(room.FirstLook)))
    );

    /// <summary>Adds the room's and the book's resources, and returns the package that names them.</summary>
    public JsonObject Write(string title, int order, JsonObject book)
    {
        // The index runs on across groups, which keeps names of equal kinds apart. The query is
        // lazy: enumerating it twice would add the sprites twice.
        var fixtures = room
            .Fixtures.SelectMany(group => group.Pieces)
            .Select((piece, index) => pictures.Fixed(piece, $"{room.Id}-{piece.Kind.Name}-{index}"));
        var root = new JsonObject
        {
            ["o"] = Json.List(fixtures.Select(Widget)),
            ["g"] = Json.List(room.Slots.Select(SlotGroup)),
        };
        built.AddResource($"{room.Id}-room", new JsonObject { ["root"] = root });
        built.AddResource($"{room.Id}-tasks", book);
        return new()
        {
            ["id"] = room.Id,
            ["displayName"] = title,
            ["orderId"] = order,
            ["previewImage"] = pictures.Preview(room.Looks.GetAt(0).Key, depths),
            ["lockPreviewImage"] = pictures.Preview(null, depths),
            ["tasksJson"] = $"{room.Id}-tasks",
            ["roomJson"] = $"{room.Id}-room",
            ["renderingInfo"] = new JsonObject
            {
                ["roomSafeArea"] = Area(1),
                ["roomBorder"] = Area(1.1),
                ["roomHeroZone"] = Area(.5),
                ["maxDepth"] = room.Pieces.Count(),
            },
        };
    }

    private JsonObject SlotGroup(Slot slot)
    {
        // The pin sits 20 cm above the middle of this box, so at 60 for one from 0 to 80.
        // RoomReader rejects slots without pieces.
        var first = slot.Pieces[0].Block;
        return new()
        {
            ["sgi"] = slot.Id,
            ["si"] = pictures.Icons(slot),
            ["pin"] = new JsonObject { ["p"] = Position(first, first.H + 20) },
            ["g"] = Json.List(
                pictures
                    .States(slot)
                    .Select(state => new JsonObject
                    {
                        ["vis"] = new JsonArray(new JsonArray(state.State, 0)),
                        ["o"] = Json.List(state.Showings.Select(Widget)),
                    })
            ),
        };
    }

    /// <summary>
    /// Counting the farther pieces turns depths into ranks that grow towards the viewer: 80, 3 and
    /// -1 give 0, 1 and 2, which stays below maxDepth.
    /// </summary>
    private JsonObject Widget(Showing showing) =>
        new()
        {
            ["sn"] = showing.Sprites[0],
            ["pos"] = Position(showing.Piece.Block, showing.Piece.Block.H),
            ["w"] = (int)showing.Size.X,
            ["h"] = (int)showing.Size.Y,
            ["dep"] = room.Pieces.Count(other => depths[other] > depths[showing.Piece]),
        };

    /// <summary>
    /// Screen y runs downwards, so it is subtracted from the middle: with the middle at (300, 200),
    /// the point (350, 150) becomes (50, 50).
    /// </summary>
    private JsonObject Position(Block block, double height)
    {
        var point = Projection.ToScreen(block.A, block.B, height);
        return Block.Vector(point.X - whole.Bounds.MidX, whole.Bounds.MidY - point.Y, 0);
    }

    private JsonObject Area(double scale) =>
        new()
        {
            ["x"] = 0,
            ["y"] = 0,
            ["width"] = (int)(whole.Bounds.Width * scale),
            ["height"] = (int)(whole.Bounds.Height * scale),
        };
}
