/*
 * Pairs a building type with an id and keeps both in JSON as plain numbers.
 */
namespace Brindlewick.Game.World.Map.Model;

/// <summary>
/// The resources store these numbers, so changing a value would make existing data load as another
/// type.
/// </summary>
public enum MapBuildingType
{
    None = 0,
    GrowUpEventBuilding = 7,
    FarmName = 8,
    EntranceGate = 9,
    MultipleRewardedVideo = 10,
    DecorDailyBonusOffer = 11,
    DailyBonusEventBuilding = 12,
}

/// <summary>Marks a map object as the host of a feature's building.</summary>
public sealed class SerBuilding : JSONSupport
{
    public MapBuildingType type { get; private set; }
    public int id { get; private set; }

    public override void fromJSON(JSONObject obj)
    {
        type = (MapBuildingType)obj.getInt("t");
        id = obj.getInt("id");
    }

    public override JSONObject toJSON() => new JSONObject().set("t", (int)type).set("id", id);
}
