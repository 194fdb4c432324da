/*
 * Yields the actions of the piggy, flip card, gift rush, energy shop and energy sale events for
 * the parity tests. All times derive from one fixed moment, so the values are the same in every
 * run. Where an event has two rows, the second leaves most fields at their defaults, which checks
 * that saved values can also be reset.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.EnergySale;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.GiftRush;
using Brindlewick.Game.Events.Piggy;

namespace Brindlewick.Tests.Server.Parity;

public sealed class SmallEventRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        var time = BackendTime.createFromBackendTime(1_800_000_000_000);
        yield return new UpdatePiggyEventAction(
            new()
            {
                piggyStart = time,
                piggyBuyout = time + 5000,
                piggyCoins = 260,
                piggySmallRewardStatuses = [1, 1],
                isSpecialOfferBought = true,
                mergeItemsQuantity = 1300,
                stage = 1,
            }
        );
        // Same start as before, but coins, stage and statuses are back at their defaults and only
        // the expiry is set.
        yield return new UpdatePiggyEventAction(new() { piggyStart = time, isItemsExpired = true });
        yield return new UpdateFlipCardEventAction(
            new()
            {
                flipCardEventStart = time,
                flipCardSet = new()
                {
                    flipCardSetType = FlipCardSetType.ThreeXTwo,
                    flipCards = [new() { rewardId = 7, cardStatus = true }, new() { rewardId = 2 }],
                    earnedRewards = [7],
                    cardSetReward = new("chest-coins:1", 1),
                },
                eventTickets = 3,
                currentRVStep = 1,
                timeTillNewRV = time + 5000,
                savedDate = time + 1000,
                closedBoardsGifts = [new() { opened = true }, new()],
                closedBoards = 4,
                playedDuringPreviousDay = true,
            }
        );
        yield return new UpdateGiftRushEventAction(
            new()
            {
                giftRushEventEndDate = time,
                currentStep = 3,
                savedTotalCheck = 7,
            }
        );
        yield return new UpdateEnergyShopEventAction(new() { energyShopEventStart = time });
        yield return new UpdateEnergySaleEventAction(new() { energySaleEventStart = time });
        // The empty state must change the record, so the start saved one row earlier may not
        // simply be kept. It has to follow that row.
        yield return new UpdateEnergySaleEventAction(new());
    }
}
