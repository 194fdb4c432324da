using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.EnergySale;
using Brindlewick.Game.Events.EnergyShop;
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
        yield return new UpdatePiggyEventAction(new() { piggyStart = time, isItemsExpired = true });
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
        yield return new UpdateEnergySaleEventAction(new());
    }
}
