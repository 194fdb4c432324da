/*
 * Checks inviting friends from three sides: the reward for invites, the share sheet's link and the
 * visit that a link leads to. Each test starts on the map in an isolated game, and the link tests
 * take the player's own invite link as the sender's, so no second player is needed.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Framework.Device;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Invites;
using Brindlewick.Game.Social.Visit;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Social;

[Collection(nameof(InviteTests))]
public class InviteTests
{
    /// <summary>
    /// The balances are set by hand in place of real invites. Two claims and a close end the first
    /// route; the second start finds nothing left to pay and ends at once. Hence two ends and 20 +
    /// 25 + 5 * 40 = 245 crystals, a sum that paying again would raise.
    /// </summary>
    [Fact]
    public void EveryInviteUpToTheLimitIsPaidOnce() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            BalancesManager.Instance.addToBalance(FriendsManager.BALANCE_ID_REFERRAL_BONUS, 1);
            BalancesManager.Instance.addToBalance(FriendsManager.BALANCE_ID_INVITED_COUNT, 7);
            int ends = 0;

            InviteFriendsRewardRoute.start(() => ends++);
            // The wait before each tap gives the pop-up time to settle after the last claim.
            foreach (string button in (string[])["claim", "claim", "InviteFriendsPopUp/close"])
            {
                game.Wait(4);
                game.Tap(button);
            }
            game.Wait(1);
            InviteFriendsRewardRoute.start(() => ends++);

            Assert.Equal((2, 20 + 25 + 5 * 40), (ends, CrystalsManager.Instance.crystalsQuantity.value));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The share sheet shows the invite's link whole, on one line of its own, in the languages with the longest words
    /// and in one without spaces: wrapped with its message, it broke at a hyphen of the player's id.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ja")]
    public void TheShareSheetKeepsTheInviteLinkWhole(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                InviteFriends.showNativeInviteFriends("test", InviteFriends.InviteMode.InviteFriend);
                game.Wait(2);

                var link = InviteFriends.getInviteUrl();
                // Hidden labels are left out, so the check is about what the player sees.
                var labels = Stage.Root.GetInChildren<Label>().Where(label => label.ActiveInHierarchy).ToList();
                // Single fails on a second label with a link as well as on none. The comparison
                // after it then shows that the label holds the link and no message around it.
                var shown = Assert.Single(labels, label => label.PlainText.Contains("://", StringComparison.Ordinal));
                Assert.Equal(link, shown.PlainText);
                Assert.Equal(1, shown.LineCount);
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void AnInviteLinkOpensItsSendersHouse() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            string link = InviteFriends.getInviteUrl();

            // The same link with another id in place of the player's must be answered with false:
            // a well-formed address is not enough when its sender cannot be found.
            Assert.False(
                game.Frames.Await(
                    FriendDeepLinkRoute.deepLinkHandler(new(link.Replace(Api.player.displayId, "12345678-1234")))
                )
            );
            // The untouched link goes in where arriving links are kept, so the game's own routes
            // have to find it and open the visit.
            DeepLinks.Instance.setLink(link);

            game.Until(() => GameDriver.Shows("You are visiting"), "the visit");
            Assert.Empty(game.Errors);
        });
}
