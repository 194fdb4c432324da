using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Train;

public sealed class PlayerTrainShipments : JSONSupport
{
    /// <summary>The position in the list is the track's id.</summary>
    public List<TrainTrack> trainTracks = [];

    public override JSONObject toJSON() => new JSONObject().set("trainTracks", trainTracks);

    public override void fromJSON(JSONObject obj) => trainTracks = obj.readArray<TrainTrack>("trainTracks");
}

/// <summary>The current train of one track.</summary>
public sealed class TrainTrack : JSONSupport
{
    /// <summary>One for each car. The amount is 1 until the car is loaded, then 0.</summary>
    public List<MergeItemQuantity> requiredItems = [];
    public List<TrainPrizeItem> prizeItems = [];

    /// <summary>Not set while the train waits at the station.</summary>
    public BackendTime arrivalTime;
    public int videoSpeedUpsUsed;
    public int boughtItems;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("requiredItems", requiredItems)
            .set("prizeItems", prizeItems)
            .set("arrivalTime", arrivalTime)
            .set("videoSpeedUpsUsed", videoSpeedUpsUsed)
            .set("boughtItems", boughtItems);

    public override void fromJSON(JSONObject obj)
    {
        requiredItems = obj.readArray<MergeItemQuantity>("requiredItems");
        prizeItems = obj.readArray<TrainPrizeItem>("prizeItems");
        arrivalTime = obj.getTime("arrivalTime");
        videoSpeedUpsUsed = obj.getInt("videoSpeedUpsUsed");
        boughtItems = obj.getInt("boughtItems");
    }
}

public sealed class TrainPrizeItem : JSONSupport
{
    public BonusGift? benefit;
    public bool isUnlocked;

    public override JSONObject toJSON() => new JSONObject().set("benefit", benefit).set("isUnlocked", isUnlocked);

    public override void fromJSON(JSONObject obj)
    {
        benefit = obj.readOptionalKey<BonusGift>("benefit");
        isUnlocked = obj.getBool("isUnlocked");
    }
}
