namespace Brindlewick.Game.Merge.Model;

/// <summary>An item that a mixer asks for, and how many of it have been put in.</summary>
public sealed class MergeItemRequirement(string mergeItemSerializationId, int amount)
    : MergeItemQuantity(mergeItemSerializationId, amount)
{
    public MergeItemRequirement()
        : this("", 0) { }

    public int currentAmount { get; set; }

    /// <summary>How many of the mixer's scripted first requirements have been asked, this one included.</summary>
    public int sequenceId { get; set; }

    public bool isRequirementComplete() => currentAmount >= amount;

    public bool addOneItem()
    {
        if (isRequirementComplete())
            return false;
        currentAmount++;
        return true;
    }

    public MergeItemRequirement clone() =>
        new(mergeItemSerializationId, amount) { currentAmount = currentAmount, sequenceId = sequenceId };

    public override bool Equals(MergeItemQuantity? other) =>
        base.Equals(other)
        && (other is not MergeItemRequirement requirement || currentAmount == requirement.currentAmount);

    public override JSONObject toJSON() =>
        base.toJSON().set("currentAmount", currentAmount).set("sequenceId", sequenceId);

    public override void fromJSON(JSONObject obj)
    {
        base.fromJSON(obj);
        currentAmount = obj.getInt("currentAmount");
        sequenceId = obj.getInt("sequenceId");
    }
}

public static class MergeItemRequirementExtensions
{
    /// <summary>Charges the first requirement that names the item; false when there is none or it is complete.</summary>
    public static bool addOneItem(this List<MergeItemRequirement> requirements, MergeItem item) =>
        requirements.Find(entry => entry.mergeItemSerializationId == item.serializeId)?.addOneItem() ?? false;

    public static bool isRequirementComplete(this List<MergeItemRequirement> requirements) =>
        requirements.TrueForAll(entry => entry.isRequirementComplete());

    public static List<MergeItemRequirement> clone(this List<MergeItemRequirement> requirements) =>
        requirements.ConvertAll(entry => entry.clone());
}
