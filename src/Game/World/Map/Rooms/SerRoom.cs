/*
 * Describes the objects of a room and the task pin of a slot, as they are read from and written to
 * JSON. A SerRoomObject also leads to what is drawn: RoomRenderer.drawObject stores the new
 * picture in spriteObject, and node returns it. In each class fromJSON and toJSON must use the
 * same short keys, or a saved room would not read back.
 */
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Map.Rooms;

/// <summary>The flat, front-facing room of an episode.</summary>
public sealed class SerRoom : BaseSerWorld<SerRoom, SerRoomGroup, SerRoomObject>;

public sealed class SerRoomObject : BaseSerObject<SerRoomGroup>
{
    /// <summary>Drawn in front of the whole room, whatever its group.</summary>
    public bool placeInFront { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }
    public int depth { get; private set; }
    /// <summary>
    /// Null until the object is drawn; toJSON does not write it here.
    /// </summary>
    public Picture? spriteObject { get; set; }

    public Vector2 size => new(width, height);
    public override Picture? node => spriteObject;
    /// <summary>
    /// Comes from the group, so an object without a parent has none.
    /// </summary>
    protected override UTweenManager? tweenManager => parent?.tweenManager;
    protected override Vector2 restPosition => position.AsVector2();

    public override void fromJSON(JSONObject obj)
    {
        base.fromJSON(obj);
        // Only the presence of the key counts, so even a false value reads as true; toJSON
        // therefore leaves the key out when the flag is not set.
        placeInFront = obj.hasKey("pf");
        width = obj.getInt("w");
        height = obj.getInt("h");
        depth = obj.getInt("dep");
    }

    public override JSONObject toJSON()
    {
        var obj = base.toJSON().set("w", width).set("h", height).set("dep", depth);
        return placeInFront ? obj.set("pf", true) : obj;
    }
}

public sealed class SerTaskEditorPin : JSONSupport
{
    public Vector3 position { get; private set; }

    /// <summary>Degrees about the screen axis.</summary>
    public float rotationAngle { get; private set; }
    public string? spriteName { get; private set; }

    public override void fromJSON(JSONObject obj)
    {
        position = obj.requireVector3("p");
        rotationAngle = obj.getFloat("a");
        spriteName = obj.getString("s");
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("p", position).set("a", rotationAngle).set("s", spriteName);
}
