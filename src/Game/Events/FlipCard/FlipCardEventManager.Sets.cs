/*
 * Runs the card sets of the event and the gifts for finishing several of them. tryToOpenCard
 * spends a ticket, turns a card and pays for a completed pair; when every card is up, a separate
 * call to tryToFinishSet pays the set's prize, counts the set and deals the next. All of this
 * state lives in the player's event record, so methods that change it also queue a save.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.FlipCard;

/// <param name="neededProgress">Finished sets.</param>
public sealed record ClosedBoardsGiftInfo(int neededProgress, BonusGift bonusGift);

public sealed partial class FlipCardEventManager
{
    /// <summary>The last of them repeats until the event ends.</summary>
    private static readonly FlipCardSetType[] setOrder =
    [
        FlipCardSetType.ThreeXTwo,
        FlipCardSetType.ThreeXThree,
        FlipCardSetType.FourXThree,
        FlipCardSetType.FourXFour,
    ];

    /// <summary>
    /// Sizes are even because cards are dealt in pairs, and at most twenty, since there are ten
    /// rewards to pair. Three by three has 8, not 9, as its centre is empty.
    /// </summary>
    private static readonly Dictionary<FlipCardSetType, int> setSize = new()
    {
        [FlipCardSetType.ThreeXTwo] = 6,
        [FlipCardSetType.ThreeXThree] = 8,
        [FlipCardSetType.FourXThree] = 12,
        [FlipCardSetType.FourXFour] = 16,
    };

    /// <summary>By gift id.</summary>
    public readonly IReadOnlyList<ClosedBoardsGiftInfo> closedBoardsGiftInfos =
    [
        new(3, new() { unlimitedEnergy = TimeUtilsMS.minutes(5) }),
        new(6, new() { unlimitedEnergy = TimeUtilsMS.minutes(10) }),
        new(9, new() { unlimitedEnergy = TimeUtilsMS.minutes(15) }),
    ];

    /// <summary>
    /// Follows the record through onPlayerUpdate; a finished set is counted on the record, not
    /// here.
    /// </summary>
    public readonly BehaviorSubject<int> closedBoards = new(0);

    /// <summary>A set was finished, and the next has been dealt.</summary>
    public readonly Subject onCardSetChanged = new();

    /// <summary>
    /// Looked up on each use, because starting a set or ending the event replaces the object.
    /// </summary>
    private FlipCardSet cardSet => flipCardEvent.flipCardSet;

    public static int getElementsCountByCardSetType(FlipCardSetType type) => setSize.GetValueOrDefault(type);

    /// <summary>
    /// Null when no reward has the card's id.
    /// </summary>
    public static MergeItemQuantity? getCardReward(FlipCardData card) =>
        FlipCardEventRewards.getRewardById(card.rewardId)?.rewardItem;

    public FlipCardSetType getCurrentSetType() => cardSet.flipCardSetType;

    public int getElementsCountForCurrentSetType() => getElementsCountByCardSetType(getCurrentSetType());

    public IReadOnlyList<FlipCardData> getCardsData() => cardSet.flipCards;

    public MergeItemQuantity getCardSetReward() => cardSet.cardSetReward;

    public bool isCardOpened(int index) => cardSet.isCardOpened(index);

    public int getOpenedCardsCount() => cardSet.getOpenedCardsCount();

    /// <summary>
    /// Goes by reward id, so both cards of a completed pair answer true.
    /// </summary>
    public bool isEarnedReward(int index) => cardSet.earnedRewards.Contains(cardSet.getCardReward(index));

    /// <summary>Turns a card for a ticket. The second card of a pair pays its item onto the main board.</summary>
    public bool tryToOpenCard(int index)
    {
        // The card is checked before the ticket is taken, so an index outside the set or a card
        // already face up costs nothing.
        if (cardSet.flipCards.ElementAtOrDefault(index) is not { cardStatus: false } card || !tryToUseTicket(1))
            return false;
        cardSet.openCard(index);
        // The first card of a pair brings the count to one and pays nothing, the second brings it
        // to two. Open cards are turned away above, so a pair cannot pay again.
        if (cardSet.canEarnReward(card.rewardId))
        {
            cardSet.updateEarnedList(card.rewardId);
            if (getCardReward(card) is { } reward)
                pay(reward, addToFront: false);
            AnalyticsManager.Instance.logFlipCardOpenCard(eventInfo, card.rewardId, cardSet.getEarnedCount());
        }
        // Makes canGiveDailyReward answer false until the next change of day clears it.
        flipCardEvent.playedDuringPreviousDay = true;
        save();
        return true;
    }

    public bool tryToFinishSet()
    {
        if (!cardSet.isSetFinished())
            return false;
        // The prize is paid before the next set is dealt, because cardSet refers to the new set
        // from then on.
        pay(cardSet.cardSetReward, addToFront: true);
        flipCardEvent.closedBoards++;
        AnalyticsManager.Instance.logFlipCardFinisSet(eventInfo, cardSet, flipCardEvent.closedBoards);
        startNewCardSet(getNextSetType());
        // Sent last, so that listeners already read the new cards.
        onCardSetChanged.emit();
        return true;
    }

    public void startNewCardSet(FlipCardSetType type)
    {
        // The new set is built before the assignment, while the old one can still give its prize
        // for comparison.
        flipCardEvent.flipCardSet = createNewCardSet(type);
        save();
    }

    public void shuffleCardsData()
    {
        // Reorders the saved list in place. Earned pairs are kept by reward id, not by index, so
        // they stay valid.
        Rng.Source.Shuffle(cardSet.flipCards);
        save();
    }

    /// <summary>For a set that was saved before sets had prizes.</summary>
    public void tryToInitCardSetReward()
    {
        if (cardSet.hasCardSetReward)
            return;
        cardSet.cardSetReward = CardSetRewards.getRandomReward(previousReward: null);
        save();
    }

    /// <summary>
    /// Null for an id outside the list.
    /// </summary>
    public FlipCardGift? getClosedBoardsGiftById(int id) => flipCardEvent.closedBoardsGifts.ElementAtOrDefault(id);

    /// <summary>Marks the gift and grants it in one step, so that a game closed in between cannot lose it.</summary>
    public void closedBoardsGiftOpen(int id)
    {
        // A missing or already opened gift ends here, so a second call grants nothing.
        if (getClosedBoardsGiftById(id) is not { opened: false } gift)
            return;
        gift.opened = true;
        save();
        AnalyticsManager.Instance.logFlipCardCollectClosedBoardRewards(eventInfo, id);
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(
            closedBoardsGiftInfos[id].bonusGift,
            RefererCategory.FlipCardOffer,
            eventInfo,
            "flip-card-gift"
        );
    }

    private static void pay(MergeItemQuantity items, bool addToFront) =>
        MergeTablesManager.Instance.getMainTableController().addItemsToTable([items], addToFront);

    /// <summary>
    /// Takes the type after the current one: ThreeXThree leads to FourXThree. After FourXFour
    /// nothing is left, so the fallback gives FourXFour again.
    /// </summary>
    private FlipCardSetType getNextSetType() =>
        setOrder.SkipWhile(type => type != getCurrentSetType()).Skip(1).FirstOrDefault(setOrder[^1]);

    /// <summary>
    /// Hands over the current set's prize so that the next one differs from it.
    /// </summary>
    private FlipCardSet createNewCardSet(FlipCardSetType type) =>
        FlipCardSet.createNewSet(type, FlipCardEventRewards.rewardsToCards(setSize[type]), cardSet.cardSetReward);

    /// <summary>
    /// One gift for each entry of closedBoardsGiftInfos, in the same order, since one id indexes
    /// both lists.
    /// </summary>
    private void createGifts() =>
        flipCardEvent.closedBoardsGifts = [.. closedBoardsGiftInfos.Select(_ => new FlipCardGift())];
}
