using System.Text.Json.Nodes;

namespace Brindlewick.ContentBuilder.House;

/// <summary>Writes the "world" resource and draws the sprites that it names.</summary>
public sealed class WorldWriter(IReadOnlyList<Room> rooms, WalkingGraph graph, BuiltFiles built)
{
    /// <summary>How far the widest view reaches from its centre along either floor axis, in centimetres.</summary>
    public const double ViewReach = 940;

    private const double DustSeconds = .7;
    private const int FramesPerSecond = 7;

    private readonly DepthOrder depths = new([.. rooms.SelectMany(room => room.Pieces)]);
    private readonly List<(Block Block, int ClickId)> usable = [];

    public JsonObject Write()
    {
        var root = new JsonObject { ["g"] = Json.List(rooms.Select(RoomGroup)) };
        return new()
        {
            ["root"] = root,
            ["graph"] = graph.OnThePetsTrack(graph.ToJson()),
            ["graphAccessibility"] = graph.Accessibility(usable),
            ["camera"] = Json.List(rooms.SelectMany(room => room.CameraRanges).SelectMany(Borders)),
        };
    }

    /// <summary>Draws a room finished in each of its looks, for the offers that sell a whole style.</summary>
    public void DrawPreviews(Room room)
    {
        foreach (var serverId in room.Looks.Keys)
            new SlotPictures(room, built).Preview(serverId, depths);
    }

    private static IEnumerable<JsonObject> Borders((int Day, Block Area) range)
    {
        var (day, area) = range;
        Point[] topBottomLeftRight =
        [
            (area.A0 - ViewReach, area.B),
            (area.A1 + ViewReach, area.B),
            (area.A, area.B1 + ViewReach),
            (area.A, area.B0 - ViewReach),
        ];
        return topBottomLeftRight.Select(
            (point, type) =>
                new JsonObject
                {
                    ["t"] = type,
                    ["p"] = Block.Iso(point.X, point.Y, 0),
                    ["m"] = day > 1 ? day : 0,
                }
        );
    }

    private JsonObject RoomGroup(Room room)
    {
        var pictures = new SlotPictures(room, built);
        var fixtures =
            from entry in room.Fixtures.Index()
            from pieces in entry
                .Item.Pieces.Index()
                .GroupBy(piece => entry.Item.UntilDay == 0 && piece.Item.Kind.Layer <= Layer.Structure)
            let showings = pieces.Select(piece =>
                pictures.Fixed(piece.Item, $"{room.Id}-{piece.Item.Kind.Name}-{entry.Index}-{piece.Index}")
            )
            select new JsonObject
            {
                ["o"] = Json.List(showings.Select(showing => FixedObject(showing, entry.Item.Building))),
            }
                .With("b", 1, pieces.Key)
                .With("hod", entry.Item.UntilDay, entry.Item.UntilDay > 0);
        return new JsonObject
        {
            ["g"] = Json.List([.. fixtures, .. room.Slots.Select(slot => SlotGroup(slot, pictures))]),
        }.With("bud", room.DarkUntilDay, room.DarkUntilDay > 0);
    }

    private JsonObject FixedObject(Showing showing, int building) =>
        MapObject(showing, tappable: building > 0 || showing.Piece.Use != Use.None)
            .With("b", new JsonObject { ["t"] = building, ["id"] = 1 }, building > 0);

    private JsonObject SlotGroup(Slot slot, SlotPictures pictures)
    {
        List<JsonObject> groups =
        [
            .. pictures
                .States(slot)
                .Select(state =>
                    ShownIn(
                        [state.State],
                        state.Showings.Select(showing =>
                            MapObject(showing, state.State != SlotPictures.ShabbyState || KeepsItsUse(showing.Piece))
                        )
                    )
                ),
        ];
        List<string> transitions = [.. slot.ServerIds.Select(serverId => "$transition-" + Slot.State(serverId))];
        if (slot.Dusty)
            groups.Add(ShownIn(transitions, [DustCloud(slot)]));
        return new JsonObject
        {
            ["sgi"] = slot.Id,
            ["si"] = pictures.Icons(slot),
            ["o"] = new JsonArray(Anchor(slot)),
            ["g"] = Json.List(groups),
        }.With("ts", Json.List(transitions.Select(state => new JsonArray(state, DustSeconds))), slot.Dusty);
    }

    /// <summary>
    /// A worn piece that is itself before its task, such as the old bench, is still sat on and watered; one that
    /// something else stands in for, such as a sofa under its dust sheet, is not.
    /// </summary>
    private static bool KeepsItsUse(Piece piece) => piece.Use != Use.None && piece.Before == piece.Kind;

    private static JsonObject ShownIn(IEnumerable<string> states, IEnumerable<JsonObject> objects) =>
        new() { ["vis"] = Json.List(states.Select(state => new JsonArray(state, 0))), ["o"] = Json.List(objects) };

    /// <summary>The unseen object that scripts name and the pin floats over, whatever state the slot is in.</summary>
    private static JsonObject Anchor(Slot slot)
    {
        // The game raises a pin by 0.8 of the height from the centre; this puts it just above the piece.
        var block = slot.Pieces[0].Block;
        var rise = Math.Clamp((block.H1 - block.H0) * .42, 20, 70);
        return new()
        {
            ["i"] = slot.Id,
            ["pos"] = block.IsoCentre,
            ["size"] = Block.Vector(.1, rise / 80, .1),
            ["sa"] = Block.Vector(0, 0, 0),
        };
    }

    private JsonObject DustCloud(Slot slot)
    {
        var (piece, kind) = (slot.Pieces[0], Kind.Named("dust-cloud"));
        var sprite = built.AddSprite($"{slot.Id}-dust", piece.AroundPivot(kind.Draw(piece.Order(rooms[0].FirstLook))));
        var appear = new JsonObject
        {
            ["at"] = 1,
            ["fn"] = "appear",
            ["cn"] = "pop",
        };
        return Placed(piece, sprite).With("_ma", new JsonArray(appear));
    }

    private JsonObject MapObject(Showing showing, bool tappable)
    {
        var (piece, layer) = (showing.Piece, showing.Piece.Kind.Layer);
        var json = Placed(piece, showing.Sprites[0]);
        if (showing.Sprites.Count > 1)
            return json.With("anim", new JsonObject { ["f"] = FramesPerSecond, ["sp"] = Json.List(showing.Sprites) });
        if (!tappable || layer == Layer.Turf)
            return json;

        var (sound, particles) = piece.Use switch
        {
            Use.Bush => ("rustle", "leaves"),
            Use.Flowers => ("rustle", "petals"),
            Use.Fountain => ("splash", "droplets"),
            _ => (layer == Layer.Solid ? "knock" : null, null),
        };
        var click = new JsonObject { ["daa"] = layer >= Layer.Airy }
            .With("cs", sound)
            .With("cps", particles);
        if (piece.Use != Use.None)
        {
            usable.Add((piece.Block, usable.Count + 1));
            click.With("caa", (int)piece.Use).With("i", usable.Count);
        }
        return json.With("_ca", click).With("ct", layer is Layer.Paving or Layer.Floor or Layer.Rug ? 2 : 1);
    }

    private JsonObject Placed(Piece piece, string sprite)
    {
        // The game's depth is that of the anchor point less the height of the box's top: solve for the anchor's height.
        var block = piece.Block;
        var anchorHeight = 2 * (-DepthOrder.PerCentimetre * (block.A + block.B) - block.H1 / 100 - depths[piece]);
        return new()
        {
            ["sn"] = sprite,
            ["pos"] = block.IsoCentre,
            ["size"] = block.IsoSize,
            ["sa"] = Block.Vector(.5, (anchorHeight * 100 - block.H0) / (block.H1 - block.H0), .5),
            ["sc"] = 1,
        };
    }
}
