using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.BattlePass;

public sealed partial class BattlePassManager
{
    /// <summary>Grants a stage's prize, once. The task ends when its decor, if it has any, has been shown on the map.</summary>
    public async Task givePrize(BattlePassGiftInfo giftInfo, int stage, bool isRoyal)
    {
        // All is saved before the show, so that quitting during it neither loses the prize nor earns it again.
        if (!claim(giftInfo, stage, isRoyal))
            return;
        foreach (var decor in giftInfo.decors)
            await BattlePassDecor.setDecorBattlePassOnMap(decor, giftInfo.type);
    }

    public BattlePassGiftInfo? getRandomGrandPrize() =>
        activeBattlePass is { } pass ? URandom.getArrayRandomElement(pass.getGrandPrizeItems()) : null;

    public void giveGrandPrize(BattlePassGiftInfo giftInfo)
    {
        grant(giftInfo);
        onGradnPrizeShown = false;
        changeStatus(status => status.grandPrizeTaken++);
    }

    /// <summary>False without the Gold track, and when today's has been given.</summary>
    public bool giveDailyPrize(BattlePassGiftInfo giftInfo)
    {
        if (
            activeStatus is not { isRoyalPassBought: true } current
            || !BackendTime.isTimeValid
            || BackendTime.isSameDeviceDay(current.dailyPrizeTakenTime, BackendTime.Now)
        )
            return false;
        grant(giftInfo);
        changeStatus(status => status.dailyPrizeTakenTime = BackendTime.BackendNow);
        return true;
    }

    /// <summary>The ticket has a pop-up of its own, so its purchase shows no result window.</summary>
    public static PaymentConfirmationInfo? getGoldConfirmationInfo(PlayerBalances balances) =>
        balances.getBalance(BALANCE_ID_BATTLE_PASS) > 0
            ? new() { confirmationType = PaymentConfirmationInfo.ConfirmationType.NoConfirm }
            : null;

    private void giveNotClaimedRewards()
    {
        bool[] tracks = isRoyalActive() ? [false, true] : [false];
        foreach (var row in stages.Take(getCurrentStage() + 1))
        {
            foreach (bool isRoyal in tracks)
            {
                if (claim(row.rewardOn(isRoyal), row.stage, isRoyal))
                    row.rewardOn(isRoyal).decors.ForEach(BattlePassDecor.putOnOpenMap);
            }
        }
    }

    private bool claim(BattlePassGiftInfo giftInfo, int stage, bool isRoyal)
    {
        if (getActiveBattlePassEvent() is not { } pass || getButtonState(stage, isRoyal) == BattlePassState.Taken)
            return false;
        grant(giftInfo);
        foreach (var decor in giftInfo.decors)
            TaskManager.Instance.mainTasks.finishTask(decor.taskId, decor.serverId);
        if (giftInfo.giftAvatarId is { } avatar)
            FriendsManager.unlockCustomAvatar(avatar);
        changeStatus(status => status.claimedOn(isRoyal).Add(stage));
        AnalyticsManager.Instance.logBattlePassCompleted(pass, stage + 1, isRoyal);
        return true;
    }

    private static void grant(BattlePassGiftInfo giftInfo)
    {
        if (giftInfo.gift is { } gift)
            ApiPendingActions.Instance.addAction(new BattlePassGiftAction(gift));
    }
}
