/*
 * Pays crystals for invites and passes a stored invite code to the server. initReferrals
 * subscribes to the attribution and to two balances, whose changes feed the public subjects.
 * Payment for invited friends is due while their count, capped at the configured limit, exceeds
 * the balance of rewards given, and paying raises that balance. The code stays stored until
 * getReferralReward returns true; then it is cleared and the friends are reloaded.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;

namespace Brindlewick.Game.Social.Friends;

// The server counts invites in balances; the game turns them into crystals.
public partial class FriendsManager
{
    public const string BALANCE_ID_INVITED_COUNT = "invited.count";
    public const string BALANCE_ID_REFERRAL_BONUS = "referred.bonus";
    public const string BALANCE_ID_REFERRAL_REWARD_GIVEN = "invite.rewards";

    /// <summary>The invite code that this device came with, until the server has had it.</summary>
    public readonly KeyValueReaderString referralCode = new("invite.referral-code");

    /// <summary>The reward for having been invited is unclaimed.</summary>
    public readonly BehaviorSubject<bool> hasReferralBonus = new(false);
    public readonly BehaviorSubject<int> totalFriendsInvited = new(0);

    /// <summary>How many more invites can earn a reward.</summary>
    public readonly BehaviorSubject<int> invitedRemainingSlots = new(0);

    private bool isReferralCodeRefreshInProgress;

    public static int maxInvitedFriends => RemoteConfig.getInt("invites", "maxFriends", 5);

    public static int rewardForBeingInvited => RemoteConfig.getInt("invites", "acceptedReward", 25);

    public static int rewardForInvite => RemoteConfig.getInt("invites", "invitedReward", 40);

    /// <summary>How many invited players have not been paid for yet.</summary>
    public int getPendingInvitedFriendsReward() =>
        Math.Max(
            0,
            Math.Min(totalFriendsInvited.value, maxInvitedFriends) - balance(BALANCE_ID_REFERRAL_REWARD_GIVEN).value
        );

    /// <summary>
    /// With 7 invited, a limit of 5 and 2 already paid, min(7, 5) - 2 leaves 3 unpaid, which at 40
    /// crystals each pays 120.
    /// </summary>
    public void giveInvitedFriendReward()
    {
        if (getPendingInvitedFriendsReward() is not (> 0 and var unpaid))
            return;
        addCrystals(unpaid * rewardForInvite, RefererCategory.FriendInvite);
        // Adding the number just paid brings the pending count down to zero, so a repeated call
        // returns at the check above.
        BalancesManager.Instance.addToBalance(BALANCE_ID_REFERRAL_REWARD_GIVEN, unpaid);
    }

    public void acceptReferralBonus()
    {
        if (!hasReferralBonus.value)
            return;
        addCrystals(rewardForBeingInvited, RefererCategory.AcceptInvite);
        // The whole balance is taken off, not one unit, because any amount above zero sets
        // hasReferralBonus again through the subscription in initReferrals.
        BalancesManager.Instance.subtractFromBalance(
            BALANCE_ID_REFERRAL_BONUS,
            balance(BALANCE_ID_REFERRAL_BONUS).value,
            PendingActionMode.SaveImmediately
        );
    }

    public void refreshReferralCode()
    {
        if (referralCode.value != "" && !isReferralCodeRefreshInProgress)
            refreshReferralCodeAsync().Forget();
    }

    /// <summary>True when the code needs keeping no longer.</summary>
    public async Task<bool> getReferralReward() =>
        !string.IsNullOrEmpty(Api.player.coreData.invitedBy)
        || referralCode.value == ""
        || await ApiV2.Instance.applyInviteCode(referralCode.value) is { processed: true };

    private static BehaviorSubject<int> balance(string id) => BalancesManager.Instance.getBalance(id);

    private static void addCrystals(int amount, RefererCategory category) =>
        CrystalsManager.Instance.addCrystals(amount, category, null, null, PendingActionMode.SaveImmediately);

    private void initReferrals()
    {
        var context = LocalApi.ManagersContext;
        AdjustSdkProvider.currentAttribution.subscribe(context, onAttributionChange);
        refreshReferralCode();
        balance(BALANCE_ID_REFERRAL_BONUS).subscribe(context, bonus => hasReferralBonus.setValue(bonus > 0));
        balance(BALANCE_ID_INVITED_COUNT).subscribe(context, onInvitedFriendsCountChange);
    }

    private void onAttributionChange(AdjustAttribution? attribution)
    {
        // An attribution without a label leaves a code stored earlier as it is.
        if (attribution?.clickLabel is not { Length: > 0 } code)
            return;
        referralCode.value = code;
        refreshReferralCode();
    }

    private void onInvitedFriendsCountChange(int count)
    {
        totalFriendsInvited.setValue(count);
        // With a limit of 5, 3 invited leave 2 slots, and 7 leave 0 rather than -2.
        invitedRemainingSlots.setValue(Math.Max(0, maxInvitedFriends - count));
    }

    private async Task refreshReferralCodeAsync()
    {
        // Set before the first await, so a second refreshReferralCode call sees it and does not
        // send the code twice.
        isReferralCodeRefreshInProgress = true;
        try
        {
            // On false the code is kept, and a later refresh can try it again.
            if (!await getReferralReward())
                return;
            referralCode.value = "";
            await forceReloadFriends();
        }
        finally
        {
            // Reset even when the request throws; otherwise refreshReferralCode would start no
            // further attempt.
            isReferralCodeRefreshInProgress = false;
        }
    }
}
