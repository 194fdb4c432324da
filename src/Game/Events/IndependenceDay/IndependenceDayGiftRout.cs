using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Store.Offers.Kinds;

namespace Brindlewick.Game.Events.IndependenceDay;

/// <summary>Hands over, on the board, the free gift that each start of the Independence Day offer owes.</summary>
public static class IndependenceDayGiftRout
{
    private const string INDEPENDENCE_DAY_FREE_REWARD_BALANCE = IndependenceDaySaleInfo.FREE_GIFT_BALANCE;

    public static bool isConditionFullFilled() =>
        BalancesManager.Instance.getBalance(INDEPENDENCE_DAY_FREE_REWARD_BALANCE).value > 0;

    public static void inGameRoute(GameScene scene, CallbackVoid callback)
    {
        if (!isConditionFullFilled())
        {
            callback();
            return;
        }

        var gift = BonusGift.mergeItemBenefit("chest-energy", level: 0, amount: 1);
        gift.coins = 200;
        PopUp.openPopUp(
            scene,
            IndependenceDayGiftPopUp.SCENE_NAME,
            () => new IndependenceDayGiftPopUp(gift),
            popUp =>
                popUp.signalOnClose.AddListener(() =>
                {
                    collectFreeReward(gift);
                    callback();
                }),
            onRefused: callback
        );
    }

    // The gift stays owed until it is granted, so that closing the game on the pop-up does not lose it.
    private static void collectFreeReward(BonusGift gift)
    {
        BalancesManager.Instance.subtractFromBalance(
            INDEPENDENCE_DAY_FREE_REWARD_BALANCE,
            1,
            PendingActionMode.SaveImmediately
        );
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(
            gift,
            RefererCategory.FlipCardOffer,
            IndependenceDaySaleInfo.eventInfoFreeReward,
            ""
        );
    }
}
