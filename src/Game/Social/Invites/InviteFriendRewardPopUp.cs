/*
 * Shows one of two invite rewards and pays it when the player presses Claim. The mode chosen at
 * creation decides the picture, the text, the amount and which FriendsManager method pays. Start
 * fills in the amount and connects the button; claim then pays, flies the crystals to the top
 * panel and hides the pop-up.
 */
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Social.Invites;

public enum InviteFriendRewardMode
{
    FriendJoined,
    AcceptedInvitation,
}

/// <summary>Pays the crystals for an invite. Closed unclaimed, it comes again.</summary>
public sealed class InviteFriendRewardPopUp(InviteFriendRewardMode currentMode) : PopUp
{
    private readonly ZiduzLabel description = Theme.body();
    private readonly ZiduzLabel prizeAmount = Theme.amount(size: 84);
    private readonly ZiduzButton claimButton = Theme.button("Claim", width: 420).Named("claim");
    /// <summary>
    /// Serves the label and the animation only. The payment is worked out again in FriendsManager
    /// at the moment of the claim.
    /// </summary>
    private int currentReward;
    private bool animationStarted;

    public override bool needsTopPanel => true;

    public static void createPopUp(
        InviteFriendRewardMode mode,
        Callback<InviteFriendRewardPopUp>? callback,
        CallbackVoid? onRefused = null
    ) =>
        openPopUp(
            GameScene.current,
            "InviteFriendRewardPopUp",
            () => new InviteFriendRewardPopUp(mode),
            callback,
            onRefused
        );

    public override bool canAcceptClicks() => false;

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 30)
            {
                Theme.showcase(
                    new Picture(
                        currentMode == InviteFriendRewardMode.FriendJoined ? "social/add-friend" : "social/invitation",
                        320
                    )
                ),
                description,
                Theme.card(new Row(gap: 16) { new Picture(Icons.crystal, 140), prizeAmount }.Padded(new Insets(60, 0))),
                claimButton,
            },
            title: "Reward"
        );

    /// <summary>
    /// For joined friends the amount covers all the unpaid ones together: 3 pending at 40 crystals
    /// show 120. The other mode shows a single fixed reward.
    /// </summary>
    protected override void Start()
    {
        (currentReward, description.text) =
            currentMode == InviteFriendRewardMode.FriendJoined
                ? (
                    FriendsManager.Instance.getPendingInvitedFriendsReward() * FriendsManager.rewardForInvite,
                    Translation._("Your friend has joined the game. We have a gift for you.")
                )
                : (
                    FriendsManager.rewardForBeingInvited,
                    Translation._("Thank you for accepting the invitation from your friend. We have a gift for you.")
                );
        prizeAmount.text = $"{currentReward}";
        claimButton.signalOnClick.AddListener(() => claim().Forget());
    }

    private async Task claim()
    {
        if (animationStarted)
            return;
        // Set before the payment and not reset, so further presses during the animation do
        // nothing.
        animationStarted = true;
        if (currentMode == InviteFriendRewardMode.FriendJoined)
            FriendsManager.Instance.giveInvitedFriendReward();
        else
            FriendsManager.Instance.acceptReferralBonus();
        // The reward has been given by now. Without an active scene for prizes or a top panel,
        // only the animation is left out.
        if (IScenePrizeDestinations.active is { } scene && topPanel != null)
            await scene.flyAnimationViewer.startAnimationAsync(currentReward, topPanel.crystals, prizeAmount);
        // The pop-up may have gone while the animation was awaited.
        if (this.Exists())
            hideInitiated();
    }
}
