/*
 * Shows the crystals paid per invited friend and the progress towards the limit, both taken from
 * FriendsManager. Start reads them once, so the numbers stay as they were when the pop-up opened.
 * The pop-up shares nothing itself: the invite button's signal is exposed, and the code that opens
 * the pop-up listens to it.
 */
using Brindlewick.Game.Social.Friends;

namespace Brindlewick.Game.Social.Invites;

/// <summary>What an invite pays, and how many have been taken up.</summary>
public sealed class InviteFriendsPopUp : PopUp
{
    private readonly ZiduzButton inviteButton = Theme.button("Invite", width: 420).Named("share");
    private readonly ProgressBar progressBar = Theme.bar(Hue.green, 560);
    private readonly ZiduzLabel progressBarLabel = Theme.amount(size: 42);
    private readonly ZiduzLabel rewardForInvite = Theme.amount(size: 68);

    public SignalVoid signalOnInviteClick => inviteButton.signalOnClick;

    public static void createPopUp(Callback<InviteFriendsPopUp>? callback, CallbackVoid? onRefused = null) =>
        openPopUp(GameScene.current, "InviteFriendsPopUp", callback, onRefused);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 30)
            {
                Theme.showcase(new Picture("social/invitation", 340)),
                Theme
                    .card(
                        new Row(gap: 14)
                        {
                            Theme.body("For each friend who joins:", size: 36, maxLines: 2, maxWidth: 380),
                            new Picture(Icons.crystal, 110),
                            rewardForInvite,
                        }
                    )
                    .FillWidth(),
                progressBar.Holding(
                    progressBarLabel.At(Align.Center),
                    new Picture(Icons.people, 120).On(Align.Left, y: 8)
                ),
                inviteButton,
            },
            title: "Invite friends"
        );

    protected override void Start()
    {
        int most = FriendsManager.maxInvitedFriends;
        // Capped at the limit, so 7 invited with a limit of 5 read as 5/5 and fill the bar
        // exactly.
        int joined = Math.Min(most, FriendsManager.Instance.totalFriendsInvited.value);
        progressBarLabel.text = $"{joined}/{most}";
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole-number division would give 0.
        progressBar.Value = (float)joined / most;
        rewardForInvite.text = $"{FriendsManager.rewardForInvite}";
    }
}
