using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>Each kind of walker has vertices of its own.</summary>
public enum TrackHeroType
{
    Other = 0,
    MainHero = 1,
    Granny = 2,
    Grandpa = 3,
    OrdersCar = 4,
}

public sealed class GraphVertex : JSONSupport
{
    private Vector3? cachedScreenPosition;

    public int ID { get; set; }
    public Vector3 position
    {
        get;
        set
        {
            field = value;
            Graph.notePlacing();
        }
    }

    /// <summary>The number of its <see cref="TrackHeroType"/>.</summary>
    public int heroId { get; set; }

    // The task days on which it exists; 0 sets no limit.
    public int minDay { get; set; }
    public int maxDay { get; set; }
    public bool visitorStopPoint { get; set; }

    /// <summary>So close before furniture that one standing there would seem to stand in it: it is walked past only.</summary>
    public bool isCramped { get; set; }

    /// <summary>Where an animal would be seen cut in two by a piece drawn across it: animals walk past it only.</summary>
    public bool isCrampedForAnimals { get; set; }

    /// <summary>
    /// Where a guest, who walks the animals' track but stands as tall as one of the family, would seem to stand in a
    /// seat, its arms seen round the legs, or in a low piece drawn across the shins: guests walk past it only.
    /// </summary>
    public bool isCrampedForGuests { get; set; }

    /// <summary>So close to the edging of a border that one lingering there would seem to stand in it.</summary>
    public bool isOnAnEdging { get; set; }

    /// <summary>
    /// Where one seems to stand in a bed behind a low piece, as behind the kennel, yet the plants before it are watered
    /// from nowhere else: one stops there to water them, and for nothing else.
    /// </summary>
    public bool isOnlyToWaterFrom { get; set; }

    /// <summary>
    /// The task that mends the floor where a hole gapes at it, 0 for none: until that task is done one stopping there
    /// would be seen to stand in the hole.
    /// </summary>
    public int untilTask { get; set; }

    /// <summary>Reserved by a character that is about to pass it.</summary>
    public bool isOnActiveWalkingPath { get; set; }

    /// <summary>The cost of the edge to each neighbour, by the neighbour's id.</summary>
    public Dictionary<int, float> connections { get; } = [];

    public Vector3 screenPosition => cachedScreenPosition ??= Isometric.IsoToScreen(position);

    public override void fromJSON(JSONObject obj)
    {
        ID = obj.getInt("i");
        position = obj.requireVector3("p");
        visitorStopPoint = obj.getBool("vsp");
        isCramped = obj.getBool("cr");
        isCrampedForAnimals = obj.getBool("pc");
        isCrampedForGuests = obj.getBool("gc");
        isOnAnEdging = obj.getBool("ed");
        isOnlyToWaterFrom = obj.getBool("wo");
        untilTask = obj.getInt("ut");
        (minDay, maxDay, heroId) = (obj.getInt("md"), obj.getInt("mxd"), obj.getInt("h"));
        foreach (var pair in Graph.readPairs(obj, "c"))
            connections[pair.getInt(0)] = pair.getFloat(1);
    }

    public override JSONObject toJSON()
    {
        var obj = new JSONObject().set("i", ID).set("p", position);
        if (visitorStopPoint)
            obj.set("vsp", true);
        if (isCramped)
            obj.set("cr", true);
        if (isCrampedForAnimals)
            obj.set("pc", true);
        if (isCrampedForGuests)
            obj.set("gc", true);
        if (isOnAnEdging)
            obj.set("ed", true);
        if (isOnlyToWaterFrom)
            obj.set("wo", true);
        return obj.setIfAny("md", Math.Max(0, minDay))
            .setIfAny("ut", Math.Max(0, untilTask))
            .setIfAny("mxd", Math.Max(0, maxDay))
            .setIfAny("h", Math.Max(0, heroId))
            .set("c", JSONArray.toArrayDictionary(connections));
    }
}
