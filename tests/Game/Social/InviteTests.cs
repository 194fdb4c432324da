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
    [Fact]
    public void EveryInviteUpToTheLimitIsPaidOnce() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            BalancesManager.Instance.addToBalance(FriendsManager.BALANCE_ID_REFERRAL_BONUS, 1);
            BalancesManager.Instance.addToBalance(FriendsManager.BALANCE_ID_INVITED_COUNT, 7);
            int ends = 0;

            InviteFriendsRewardRoute.start(() => ends++);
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

    [Fact]
    public void AnInviteLinkOpensItsSendersHouse() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            string link = InviteFriends.getInviteUrl();

            Assert.False(
                game.Frames.Await(
                    FriendDeepLinkRoute.deepLinkHandler(new(link.Replace(Api.player.displayId, "12345678-1234")))
                )
            );
            DeepLinks.Instance.setLink(link);

            game.Until(() => GameDriver.Shows("You are visiting"), "the visit");
            Assert.Empty(game.Errors);
        });
}
