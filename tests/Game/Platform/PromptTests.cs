/*
 * Exercises the game's prompts and outside links: rating, liking, cross-promotion, forced updates,
 * support, community pages and deep links. Two theories check plain choosing functions by their
 * numbers; the others launch a game inside Isolated.Run, start a route or hand in a link, and then
 * act as a player would through the driver. The routes report their end through callbacks, which
 * raise a counter that runs through a whole test, so its expected value depends on the steps
 * before it. Server behaviour is set through the configuration given at launch or a settings file
 * in the data folder.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Framework.Device;
using Brindlewick.Game.Framework.Routes;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.Platform.HelpDesk;
using Brindlewick.Game.Platform.Links;
using Brindlewick.Game.Platform.Prompts;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Theming;
using Brindlewick.Services.Links;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Platform;

[Collection(nameof(PromptTests))]
public class PromptTests
{
    /// <summary>
    /// The rows stand in pairs on either side of a limit. Level 2 is refused where level 3 passes
    /// at the same launch. What counts next is launch minus lastShown: at launch 25 a gap of 10
    /// passes (25 - 15) and one of 9 does not (25 - 16), though a gap of 5 was enough at launch 6.
    /// A rated game waits longer still: a gap of 39 is refused and one of 50 passes.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, false, false)]
    [InlineData(3, 5, 0, false, true)]
    [InlineData(3, 6, 1, false, true)]
    [InlineData(3, 6, 1, true, false)]
    [InlineData(9, 25, 15, false, true)]
    [InlineData(9, 25, 16, false, false)]
    [InlineData(9, 99, 60, true, false)]
    [InlineData(9, 120, 70, true, true)]
    public void TheRatePromptComesEverMoreRarely(int level, int launch, int lastShown, bool rated, bool expected) =>
        Assert.Equal(expected, RateMiniRoute.isTimeToShow(level, launch, lastShown, rated));

    /// <summary>
    /// The rows fit an index one behind the launch count, wrapped by the number of games: 7
    /// launches with two games give 6 mod 2 = 0, "a", and 6 launches with three give 5 mod 3 = 2,
    /// "c". A count of zero wraps back to the last game instead of failing on a negative index.
    /// </summary>
    [Theory]
    [InlineData("a,b", 7, "a")]
    [InlineData("a,b", 8, "b")]
    [InlineData("a,b,c", 6, "c")]
    [InlineData("a,b,c", 0, "c")]
    public void TheLaunchCountChoosesThePromotedGame(string games, int launches, string expected) =>
        Assert.Equal(expected, CrossPromoManager.chooseCrossPromoForThisSession(games.Split(','), launches));

    [Fact]
    public void RatingLikingAndThePromotionEachShowOnceAndLeadOutAndBack() =>
        Isolated.Run(static () =>
        {
            // The first name in the list is one that the promotion has to pass over: the report
            // checked at the end names the second.
            using var game = new LaunchedGame("""{"crossPromo": {"crossPromoGames": "unknown,teacupgarden"}}""");
            var (driver, ended) = (game.Driver, 0);
            CrossPromoRoute.startRoute(CrossPromoPlace.EnergyPopUp, () => ended++);
            // Nothing is tapped before this check, so the route must call back at once while the
            // player's level is still low. The same call further down, at level 16, opens a pop-up
            // that has to be closed.
            Assert.Equal(1, ended);
            EconomyDriver.Set("level", 16);

            // Both routes get this one object, as two prompts in the same run. After the rating
            // prompt has used it, liking goes straight to its end without showing, which brings
            // the count to 3.
            var run = new MiniRouteParams();
            RateMiniRoute.miniRoute(game.Scene, run, () => ended++);
            driver.Tap("Rate");
            driver.Tap("StoreListing/back");
            LikeMiniRoute.miniRoute(game.Scene, run, () => ended++);
            Assert.Equal((3, true, false), (ended, RateGamePopUp.isRated(), LikeGamePopUp.isShown()));

            // A fresh object stands for a new run, so the like prompt shows now. Declining it
            // still uses it up: the second call ends with no tap, and the count goes from 3 to 5
            // with the game not liked.
            LikeMiniRoute.miniRoute(game.Scene, new MiniRouteParams(), () => ended++);
            driver.Tap("No, thanks");
            LikeMiniRoute.miniRoute(game.Scene, new MiniRouteParams(), () => ended++);
            Assert.Equal((5, false), (ended, LikeGamePopUp.isLiked()));

            CrossPromoRoute.startRoute(CrossPromoPlace.EnergyPopUp, () => ended++);
            driver.Tap("Install");
            driver.Tap("StoreListing/back");
            driver.Tap("CrossPromoPopUp/close");
            CrossPromoRoute.startRoute(CrossPromoPlace.EnergyPopUp, () => ended++);
            // The sixth end comes from closing the promotion and the seventh from the second
            // start, which shows nothing.
            Assert.Equal(7, ended);
            // Single also proves that the second start sent no report of its own.
            Assert.Equal(
                "teacupgarden",
                (string?)Assert.Single(SentReports.Named("deltadna", "cross_promo"))["cross_promo_package"]
            );
            Assert.Empty(driver.Errors);
        });

    /// <summary>
    /// Skipping ten minutes makes the game load and log in again, and that login meets the setting
    /// written just before it.
    /// </summary>
    [Fact]
    public void ALoginThatNeedsAnUpdateLeadsToTheStoreAndIsTriedAgain() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var settings = Path.Combine(App.DataFolder, "server", "settings.json");
            File.WriteAllText(settings, """{"forceUpdate": true}""");
            game.Driver.Skip(TimeSpan.FromMinutes(10));
            game.Driver.Find("Update");

            // The setting has to be gone before the player comes back from the store, or the login
            // tried again would be turned away like the last one.
            File.Delete(settings);
            game.Driver.Tap("Update");
            game.Driver.Tap("StoreListing/back");
            game.Driver.Until(
                () => Api.Instance.currentPlayer?.launch > 1 && AnalyticsManager.Instance.isInit,
                "the login"
            );
            // Two logins got through, the launch and the retry; the one that was refused adds no
            // report.
            Assert.Equal(2, SentReports.Named("firebase", "activity_date").Count);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SupportOpensTheHelpDeskOrTheCommunityAndTheBackKeyReturnsToAWorkingGame(bool disabled) =>
        Isolated.Run(
            disabled,
            static disabled =>
            {
                // With three dollar signs a value stands in three braces, so the last two closing
                // braces belong to the JSON: true gives {"features": {"zendeskDisabled": 1}}.
                using var game = new LaunchedGame($$$"""{"features": {"zendeskDisabled": {{{(disabled ? 1 : 0)}}}}}""");
                // A button of the scene underneath, looked up again after the back key to show
                // that the player has returned to it.
                game.Scene.Add(Theme.button("Below"));
                ZendeskHelp.open();
                game.Driver.Wait(2);
                Assert.True(GameDriver.Shows(disabled ? "CommunityPage" : "How do I merge?"));

                game.Driver.Press(Key.Escape);
                game.Driver.Wait(1);
                Assert.NotNull(GameDriver.TryFind("Below"));
            }
        );

    /// <summary>The settings' forum, chat and fan page each say which page could not be opened here.</summary>
    [Fact]
    public void EachCommunityButtonNamesItsOwnPage() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            foreach (
                var (open, title) in (ValueTuple<Action, string>[])
                    [
                        (() => IsPackageInstalled.openUrl(GameConfig.RedditLink), "Forum"),
                        (() => IsPackageInstalled.openUrl(GameConfig.DiscordLink), "Chat"),
                        (LikeMiniRoute.openGameGroup, "Fan page"),
                    ]
            )
            {
                open();
                game.Driver.Wait(1);
                Assert.True(GameDriver.Shows("CommunityPage"), title);
                Assert.True(GameDriver.Shows(title), title);
                // Shows matches a whole name, since "CommunityPage" passes just above. This line
                // therefore catches a page that carries a general title in place of its own.
                Assert.False(GameDriver.Shows("Community"), title);
                // It stands in the game's own frame, its title in the ribbon, as every other pop-up does.
                Assert.Equal(
                    [title],
                    GameDriver.OnScreen.OfType<PopUpBackground>().Select(frame => frame.popUpTitle.Text)
                );
                // Each page is closed before the next opens; otherwise the check for a single
                // framed title would count the page left over from the last turn.
                game.Driver.Press(Key.Escape);
                game.Driver.Wait(1);
                Assert.False(GameDriver.Shows("CommunityPage"), title);
            }
        });

    [Fact]
    public void OnlyTheLatestLinkOfTheGamesOwnHostsIsHandledAndOnlyWhenTheSceneIsFree() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var host = GameConfigBackend.deepLinkDomains.First();
            var (handled, wentOn) = (new List<string>(), 0);
            // Put first in the list, this handler is asked before the game's own ones, and its
            // true claims the link, so a link that gets through ends up in the list and leads
            // nowhere else.
            DeepLinkManager.Instance.deepLinkHandlers.Insert(
                0,
                url =>
                {
                    handled.Add(url.AbsolutePath);
                    return Task.FromResult(true);
                }
            );
            DeepLinkManager.inGameRoute(game.Scene, () => wentOn++);

            foreach (var link in (string[])["https://elsewhere.example/a", "not an address"])
                Arrive(link);
            // While the scene is blocked, both links have to wait. The second takes the place of
            // the first instead of queuing behind it, so unblocking hands over "/second" alone.
            game.Scene.blockInGameRoutes();
            Arrive($"https://{host}/first");
            Arrive($"https://{host}/second");
            Assert.Empty(handled);
            game.Scene.unblockInGameRoutes();
            game.Driver.Wait(1);

            Assert.Equal(["/second"], handled);
            Assert.Equal(1, wentOn);
            // A handled link is cleared, so it cannot be handled a second time.
            Assert.Null(DeepLinks.Instance.deepLinkUrl.value);

            // The link goes through the data folder, as from outside the game, and the wait lets
            // the running game pick it up before the next one arrives.
            void Arrive(string link)
            {
                LinkInbox.HandOver(App.DataFolder, link);
                game.Driver.Wait(1.5);
            }
        });
}
