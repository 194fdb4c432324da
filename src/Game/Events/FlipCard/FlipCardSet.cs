/*
 * Models one grid of cards as it is saved with the player: its type, the cards, the completed
 * pairs and the prize. The manager opens a card by index, then asks canEarnReward and records the
 * pair with updateEarnedList; isSetFinished tells when the prize is due. The set itself pays and
 * saves nothing.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.FlipCard;

/// <summary>Saved as its number.</summary>
public enum FlipCardSetType
{
    /// <summary>
    /// Reordering these or inserting one between them would change what saved numbers mean. The
    /// order of play is setOrder in the manager.
    /// </summary>
    ThreeXThree,
    FourXFour,
    ThreeXTwo,
    FourXThree,
}

public sealed class FlipCardData : JSONSupport
{
    public int rewardId;

    /// <summary>Face up. A card never turns back.</summary>
    public bool cardStatus;

    public override JSONObject toJSON() => new JSONObject().set("rewardId", rewardId).set("cardStatus", cardStatus);

    public override void fromJSON(JSONObject obj) =>
        (rewardId, cardStatus) = (obj.getInt("rewardId"), obj.getBool("cardStatus"));
}

/// <summary>One grid of cards, on which every reward lies twice.</summary>
public sealed class FlipCardSet : JSONSupport
{
    public FlipCardSetType flipCardSetType;

    /// <summary>In grid order.</summary>
    public List<FlipCardData> flipCards = [];

    /// <summary>The reward ids of the completed pairs.</summary>
    public List<int> earnedRewards = [];

    /// <summary>For turning every card. It has no id until one is drawn.</summary>
    public MergeItemQuantity cardSetReward = new();

    /// <summary>
    /// False for a set loaded without a prize, which tells tryToInitCardSetReward to draw one.
    /// </summary>
    public bool hasCardSetReward => cardSetReward.mergeItemSerializationId != "";

    public static FlipCardSet createNewSet(
        FlipCardSetType type,
        List<FlipCardData> cards,
        MergeItemQuantity? previousReward
    ) =>
        new()
        {
            flipCardSetType = type,
            flipCards = cards,
            cardSetReward = CardSetRewards.getRandomReward(previousReward),
        };

    /// <summary>
    /// An index outside the grid gives 0, which is also a real reward's id, so the answer only
    /// means something for a valid index.
    /// </summary>
    public int getCardReward(int index) => flipCards.ElementAtOrDefault(index)?.rewardId ?? 0;

    public bool isCardOpened(int index) => flipCards.ElementAtOrDefault(index)?.cardStatus ?? false;

    /// <summary>
    /// An index outside the grid is ignored.
    /// </summary>
    public void openCard(int index) => flipCards.ElementAtOrDefault(index)?.cardStatus = true;

    public int getOpenedCardsCount() => flipCards.Count(card => card.cardStatus);

    /// <summary>
    /// Relies on each reward lying exactly twice: one open card counts 1, the full pair 2.
    /// </summary>
    public bool canEarnReward(int id) => flipCards.Count(card => card.cardStatus && card.rewardId == id) == 2;

    /// <summary>
    /// Does not look for duplicates; the caller adds an id only when its second card turns.
    /// </summary>
    public void updateEarnedList(int id) => earnedRewards.Add(id);

    public int getEarnedCount() => earnedRewards.Count;

    /// <summary>
    /// TrueForAll is true for an empty list, so without the count check the blank set left by an
    /// ended event would pass as finished.
    /// </summary>
    public bool isSetFinished() => flipCards.Count > 0 && flipCards.TrueForAll(card => card.cardStatus);

    public override JSONObject toJSON()
    {
        var obj = new JSONObject()
            .set("flipCards", flipCards)
            .set("earnedRewards", earnedRewards)
            .set("flipCardSetType", (int)flipCardSetType);
        // The key is left out while no prize is drawn.
        return hasCardSetReward ? obj.set("cardSetReward", cardSetReward) : obj;
    }

    public override void fromJSON(JSONObject obj)
    {
        flipCards = obj.readArray<FlipCardData>("flipCards");
        earnedRewards = obj.readArrayInt("earnedRewards");
        flipCardSetType = (FlipCardSetType)obj.getInt("flipCardSetType");
        cardSetReward = obj.readKey<MergeItemQuantity>("cardSetReward");
    }
}
