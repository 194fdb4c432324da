/*
 * Takes the player through consent to the terms, avatar and name, progress reset, owed items and
 * the help desk. Most tests open a pop-up through its route or its create method, answer it by
 * button or by the Escape key, and then check both the screen and the stored state. Callbacks and
 * tasks returned by the routes show whether a route has come to its end. KeyValue, Api and the
 * managers are reached statically, so each test plays its own game through Isolated.Run.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Startup;
using Brindlewick.Game.UI.Consent;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.UI.Settings;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(SettingsScenarios))]
public class SettingsScenarios
{
    [Fact]
    public void UpgradedTermsAreAskedForAndKeepTheFirstConsentsDate() =>
        Isolated.Run(static () =>
        {
            // A fixed clock lets the test recognise the date of the new consent further down.
            using var game = new GameDriver(new(Now: new DateTimeOffset(2031, 3, 14, 12, 0, 0, TimeSpan.Zero)));
            game.LaunchPastIntro();
            // With the first consent stored and the upgraded one deleted, the player counts as
            // someone who has agreed to the earlier terms only.
            KeyValue.writeString(EnsureTermsOfServiceRoute.TERMS_KEY, "01/02/2020 03:04:05");
            KeyValue.deleteKey(EnsureTermsOfServiceRoute.UPGRADED_TERMS_KEY);

            // Another pop-up has the request slot.
            InWorkPopUp.create(GameScene.current, null);
            bool isOver = false;
            EnsureTermsOfServiceRoute.startRoute(() => isOver = true);
            game.Tap("Learn more");
            game.Tap("Accept");
            game.Until(() => isOver, "the consent");

            // The first consent must stay as it was written; the new date goes under the other
            // key.
            Assert.Equal("01/02/2020 03:04:05", KeyValue.readString(EnsureTermsOfServiceRoute.TERMS_KEY));
            // Year and month come from the clock set above. The day may be any from 10 to 19, so a
            // time zone that turns noon of the 14th into the 15th still passes.
            Assert.Matches(
                @"^03/1\d/2031 \d\d:\d\d:\d\d$",
                KeyValue.readString(EnsureTermsOfServiceRoute.UPGRADED_TERMS_KEY)
            );
        });

    /// <summary>
    /// The back key on the terms neither accepts nor rejects them for the player, nor goes unanswered: the buttons
    /// beat, and after a rejection it goes back to the terms as Go back does.
    /// </summary>
    [Fact]
    public void TheBackKeyOnTheTermsBeatsTheirButtonsAndDecidesNothing() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            game.LaunchPastIntro();
            KeyValue.deleteKey(EnsureTermsOfServiceRoute.TERMS_KEY);
            bool isOver = false;
            EnsureTermsOfServiceRoute.startRoute(() => isOver = true);
            // The terms must be fully open and at rest, or the growth of their opening could be
            // taken for a beat.
            game.Until(() => GameScene.current.topPopUp is TermsOfServicePopUp { fullyVisible: true }, "the terms");
            game.Wait(1.5);

            var accept = GameDriver.TryFind("Accept")!;
            game.Press(Key.Escape);
            game.Wait(0.1);
            // A tenth of a second after the key the buttons are in the middle of their beat; a
            // second later they must be back at scale 1.
            Assert.True(grownBy(accept) > 1.01f, "Accept did not beat");
            Assert.True(grownBy(GameDriver.TryFind("Reject")!) > 1.01f, "Reject did not beat");
            game.Wait(1);
            Assert.Equal(1, grownBy(accept), 0.001);
            // The terms are still open and no consent date has been stored, so the key has decided
            // nothing.
            Assert.IsType<TermsOfServicePopUp>(GameScene.current.topPopUp);
            Assert.Equal("", KeyValue.readString(EnsureTermsOfServiceRoute.TERMS_KEY));

            game.Tap("Reject");
            game.Wait(0.5);
            Assert.True(GameDriver.Shows("Go back"));
            // After a rejection the same key has another effect: it leads back to the terms, and
            // the route is still not over.
            game.Press(Key.Escape);
            game.Wait(0.5);
            Assert.False(GameDriver.Shows("Go back"));
            Assert.True(GameDriver.Shows("Accept"));
            Assert.False(isOver);

            game.Tap("Accept");
            game.Until(() => isOver, "the consent");

            // The button's text is scaled with the button around it.
            static float grownBy(Widget text)
            {
                // Multiplies the scales from the text up to the pop-up, whose own scale is left
                // out: a text at 1 in a button at 1.05 gives 1.05. Without a pop-up above it the
                // walk ends at the root.
                var scale = 1f;
                for (Node? node = text; node is not (null or PopUp); node = node.Parent)
                    scale *= node.Scale.X;
                return scale;
            }
        });

    [Fact]
    public void ClosingTheAvatarsKeepsTheChoiceAndEveryChangeIsRedrawn() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            Assert.InRange(Api.player.profile.avatar, 1, 8);
            // An avatar that updates itself is put into the scene, to show that changes reach a
            // picture already on screen.
            var own = GameScene.current.Add(new PlayerAvatarAutoUpdate(100));
            FriendsManager.setAvatar(0);
            foreach (string id in (string[])["battle-pass-snowman", "battle-pass-sheep", "unknown", "../1"])
                FriendsManager.unlockCustomAvatar(id);

            // Closing with OK without having picked anything must leave avatar 0 in place.
            Assert.Equal(11, OpenAndClose());
            Assert.Equal("avatars/0", own.facebookPhoto.Sprite?.Name);

            FriendsManager.setCustomAvatar("battle-pass-snowman");
            // An id the game does not know must not replace the avatar set just before.
            FriendsManager.setCustomAvatar("unknown");
            OpenAndClose();
            Assert.Equal("avatars/custom/battle-pass-snowman", own.facebookPhoto.Sprite?.Name);

            // The frame is looked for right after the action, with no pop-up opened and no frame
            // stepped between.
            ApiPendingActions.Instance.addAction(new ChangeStrokeAction((int)BorderType.Vip));
            Assert.Contains(own.GetInChildren<Picture>(), picture => picture.Sprite?.Name == "avatars/frames/vip");

            int OpenAndClose()
            {
                PlayerAvatarPopUp.createPopUp(GameScene.current, null);
                game.Find("OK");
                // Counted while the pop-up is open, since its buttons go away with it.
                int choices = GameScene.current.GetInChildren<OneAvatarButton>().Count();
                game.Tap("OK");
                game.Wait(1);
                return choices;
            }
        });

    [Fact]
    public void TheNamePromptEndsWithOrWithoutAName() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();

            var prompt = EnsurePlayerNameRoute.startRoute();
            // OK on the first prompt ends the route but leaves the name unset.
            game.Tap("OK");
            game.Wait(1);
            Assert.True(prompt.IsCompleted);
            Assert.False(EnsurePlayerNameRoute.isNameSet());

            // The second time the suggestion stands in the field.
            prompt = EnsurePlayerNameRoute.startRoute();
            game.Tap("OK");
            // Steps frames until the task is done, as the route goes on only while the game runs.
            game.Frames.Await(prompt);
            Assert.Equal("Friend", Api.player.profile.nickname);
            // Once a name is set the route is complete as soon as it starts, without a prompt.
            Assert.True(EnsurePlayerNameRoute.startRoute().IsCompleted);
        });

    [Fact]
    public void AResetDropsUnsentActionsAndAFailedOneChangesNothing() =>
        Isolated.Run(static () =>
        {
            using var server = new TestServer();
            using var game = new GameDriver(new(ServerUrl: server.Url));
            // The login needs the server, so it is stopped only after the launch. The coins added
            // then stay unsent.
            game.LaunchPastIntro();
            int startingCoins = Api.player.coreData.coins;
            server.Stop();
            ApiPendingActions.Instance.addAction(new AddCoinsAction(5));
            // Counts the callbacks of both resets. The failed one must call back; the one that
            // succeeds must not, so the count is still 1 at the end.
            int endings = 0;

            ResetProgressRoute.startResetProgressRoute(GameScene.current, () => endings++);
            game.Tap("Yes");
            game.Until(() => endings == 1, "the failure", seconds: 120);
            Assert.Equal(startingCoins + 5, Api.player.coreData.coins);
            // The unchanged game must not pass for a deleted account.
            game.Until(() => GameDriver.Shows("Your account was not deleted. Please try again later."), "the answer");

            server.Start();
            // A successful reset replaces the Api instance, and the wait below tells the new one
            // from this.
            var before = Api.Instance;
            ResetProgressRoute.startResetProgressRoute(GameScene.current, () => endings++);
            game.Tap("Yes");
            // The new player's welcome story waits for a tap once its last picture is shown.
            game.Until(
                () =>
                {
                    if (GameDriver.TryFind("Continue") != null)
                        game.Tap("Continue");
                    // A new instance alone is not enough: its player must have arrived and loading
                    // must be over before the coins are read.
                    return Api.Instance != before
                        && Api.Instance.currentPlayer != null
                        && !ApiAuth.isGameLoadingInProcess;
                },
                "the reload"
            );
            // Back to the starting coins: the 5 that were never sent are gone with the old player.
            Assert.Equal((startingCoins, 1), (Api.player.coreData.coins, endings));
        });

    [Theory]
    [InlineData("Claim")]
    [InlineData("MissingItemPopUp/close")]
    public void OwedItemsJoinTheQueueOnceHoweverThePopUpIsClosed(string button) =>
        Isolated.Run(
            button,
            static button =>
            {
                using var game = GameDriver.OnTheMap();
                var owed = new PendingFreeItems
                {
                    items =
                    [
                        BoardDriver.Item("tool:3").getItemQuantity(1),
                        BoardDriver.Item("gloves:1").getItemQuantity(1),
                    ],
                };
                ApiPendingActions.Instance.addAction(new PendingFreeItemsSave(owed));
                // Taken before the reload, as the queue need not be empty.
                int queued = QueueLength();

                // The pop-up for owed items comes up while the game loads, so a reload brings it
                // without a restart.
                LoadGame.reloadGame();
                game.Until(() => GameDriver.Shows("Claim"), "the pop-up");
                game.Tap(button);
                game.Until(() => !GameDriver.Shows("MissingItemPopUp"), "its end");

                // Exactly two more. Were the items handed out both by the button and by the
                // closing, there would be four.
                Assert.Equal(queued + 2, QueueLength());
                // The debt must be cleared as well, or the items would be offered again at the
                // next load.
                Assert.Empty(DiscoveriesManager.Instance.getFreePendingItems());
                Assert.Empty(game.Errors);

                // Goes through MainBoard on each call, so the count after the reload does not come
                // from a table held since before it.
                static int QueueLength() => BoardDriver.MainBoard.currentTable.pendingContent.Count;
            }
        );

    /// <summary>Its frame is about the size of the settings', and their close button would stand beside its own.</summary>
    [Theory]
    [InlineData("back")]
    [InlineData("SupportPopUp/close")]
    [InlineData("Escape")]
    public void TheHelpDeskHidesTheSettingsItOpensOverUntilItCloses(string leave) =>
        Isolated.Run(
            leave,
            static leave =>
            {
                using var game = GameDriver.OnTheMap();
                SettingsRoute.startRoute();
                game.Tap("Support");
                game.Find("back");
                Assert.False(GameDriver.Shows("SettingsPopUp/close"));
                // Two pop-ups are open, yet only one background may be on the screen.
                Assert.Single(GameDriver.OnScreen.OfType<PopUpBackground>());

                // Escape stands for the key here; the other two values name buttons to tap.
                if (leave == "Escape")
                    game.Press(Key.Escape);
                else
                    game.Tap(leave);
                game.Until(() => !GameDriver.Shows("SupportPopUp"), "the help desk's end");
                // The settings must work again after the return: the help desk opens from them a
                // second time, and then both close until no pop-up is left.
                game.Tap("Support");
                game.Find("back");
                game.Tap("back");
                game.Tap("SettingsPopUp/close");
                game.Until(() => !GameScene.current.hasOpenedPopUp, "the settings' end");
                Assert.Empty(game.Errors);
            }
        );
}
