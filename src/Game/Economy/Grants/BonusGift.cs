/*
 * Holds the contents of a gift and turns them to and from JSON. The static factories make gifts of
 * a single kind, and the benefit processors read the fields to grant them. A new field has to be
 * handled in both toJSON and fromJSON, in mergeBenefits if it should survive a merge, and in a
 * processor that grants it.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Economy.Grants;

/// <summary>What a reward, a prize or a purchase gives. Only amounts above 0 grant anything.</summary>
public sealed class BonusGift : JSONSupport
{
    /// <summary>A label that the gifts of the server's price list carry.</summary>
    public string? category;
    public int coins;
    public int crystals;
    /// <summary>
    /// Must not be null: toJSON asks it for isEmpty, and BalancesBenefitProcessor loops over its
    /// currencies.
    /// </summary>
    public PlayerBalances balances = new();
    public List<DecorId> tasksDecors = [];
    public List<MergeItemBenefit> mergeItems = [];

    /// <summary>Milliseconds of unlimited energy.</summary>
    public long unlimitedEnergy;
    public int energy;
    public ExtraEnergy? extraEnergy;

    /// <summary>
    /// Can only be set: the dictionary is not kept in a field here but handed to
    /// BoostersBalanceReader together with this gift.
    /// </summary>
    public Dictionary<Booster, int> boosters
    {
        set => BoostersBalanceReader.setBoosters(this, value);
    }

    public static BonusGift coinsBenefit(int amount) => new() { coins = amount };

    public static BonusGift crystalsBenefit(int amount) => new() { crystals = amount };

    public static BonusGift energyBenefit(int amount) => new() { energy = amount };

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show up in the gift.
    /// </summary>
    public static BonusGift taskDecorBenefit(List<DecorId> decorIds) => new() { tasksDecors = decorIds };

    public static BonusGift mergeItemBenefit(string groupId, int level, int amount)
    {
        var gift = new BonusGift();
        gift.addMergeItem(new MergeItemId(groupId, level), amount, BonusGiftExtensions.MAIN_TABLE_ID);
        return gift;
    }

    /// <summary>
    /// Leaves out amounts of 0 or less and empty collections: 50 coins and -5 crystals give a coins
    /// key and no crystals key. extraEnergy and category are passed on without a check.
    /// </summary>
    public override JSONObject toJSON()
    {
        var json = new JSONObject();
        if (coins > 0)
            json.set("coins", coins);
        if (!balances.isEmpty)
            json.set("balances", balances);
        if (crystals > 0)
            json.set("crystals", crystals);
        if (tasksDecors.Count > 0)
            json.set("tasksDecors", tasksDecors);
        if (mergeItems.Count > 0)
            json.set("mergeItems", mergeItems);
        if (energy > 0)
            json.set("energy", energy);
        if (unlimitedEnergy > 0)
            json.set("unlimitedEnergy", unlimitedEnergy);
        json.set("extraEnergy", extraEnergy);
        json.set("category", category);
        return json;
    }

    /// <summary>
    /// Assigns the fields anew, so earlier contents do not survive, and meets missing keys wherever
    /// toJSON left one out.
    /// </summary>
    public override void fromJSON(JSONObject obj)
    {
        coins = obj.getInt("coins");
        balances = obj.readKey<PlayerBalances>("balances");
        crystals = obj.getInt("crystals");
        tasksDecors = obj.readArray<DecorId>("tasksDecors");
        mergeItems = obj.readArray<MergeItemBenefit>("mergeItems");
        energy = obj.getInt("energy");
        unlimitedEnergy = obj.getLong("unlimitedEnergy");
        extraEnergy = obj.readOptionalKey<ExtraEnergy>("extraEnergy");
        category = obj.getString("category");
    }
}
