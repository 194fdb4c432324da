/*
 * Follows a social account from picking a provider to loading its profile on a second device.
 * Devices are separate Isolated.Run calls with different seeds that share one TestServer, so what
 * passes between them goes through the server. SignIn launches a game and hands over to
 * EnterAccount, which starts the login and types the two entries of the account form.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Social;

[Collection(nameof(SignInTests))]
public class SignInTests
{
    /// <summary>
    /// Logging in alone does not mark the account as merged; a successful authentication does. The
    /// null and the empty id that follow must neither throw nor undo that mark.
    /// </summary>
    [Fact]
    public void ASuccessfulSignInMarksItsAccountAsMergedAndASessionWithoutAnIdChangesNothing() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var account = new SocialAuthData { providerId = SocialAuthData.ID_GOOGLE, userId = "g-1" };
            SocialEnsureProfilesMergedRoute.onLogIn();
            Assert.False(SocialEnsureProfilesMergedRoute.isProfileMerged(account));

            SocialEnsureProfilesMergedRoute.onSuccessAuth(account);
            SocialEnsureProfilesMergedRoute.onSuccessAuth(null);
            SocialEnsureProfilesMergedRoute.onSuccessAuth(new SocialAuthData { userId = "" });
            Assert.True(SocialEnsureProfilesMergedRoute.isProfileMerged(account));
        });

    [Theory]
    [InlineData(LogInProvider.Google)]
    [InlineData(LogInProvider.Apple)]
    [InlineData(LogInProvider.Facebook)]
    public void AnAccountBringsItsProfileToAnotherDeviceUntouchedByWhatWasQueuedThere(LogInProvider provider)
    {
        // Created outside both runs, the server outlives the first device and still holds its
        // profile for the second.
        using var server = new TestServer();
        // Provider and address travel as one string, as the static function captures nothing; the
        // helpers split it at the space, provider first.
        Isolated.Run(
            $"{provider} {server.Url}",
            static setting =>
            {
                using var game = SignIn(setting);
                game.Wait(2);
                Assert.True(ApiAuth.isLoggedIn);
                ApiPendingActions.Instance.addAction(new UseCoinsAction(77));
                // Delivered before the device goes away, or the server would never learn of the 77
                // coins spent.
                Assert.True(game.Frames.Await(ApiPendingActions.Instance.deliverPendingActions(8)));
                Assert.Empty(game.Errors);
            }
        );
        Isolated.Run(
            $"{provider} {server.Url}",
            static setting =>
            {
                using var game = SignIn(setting, seed: 2);
                game.Until(() => GameDriver.Shows("Attention"), "the choice");
                game.Wait(1);
                // Closing the choice between the two profiles must leave the player logged out,
                // which is why the account is entered again below.
                game.Tap("MergeProfilesPopUp/close");
                game.Wait(2);
                Assert.False(ApiAuth.isLoggedIn);

                EnterAccount(game, setting);
                game.Until(() => GameDriver.Shows("Attention"), "the choice");
                game.Wait(1);
                // Queued while the choice is open, so this spending belongs to the profile about
                // to be replaced.
                ApiPendingActions.Instance.addAction(new UseCoinsAction(5));
                game.Tap("previous/Load");
                // The start of the reload is awaited before its end; waiting for the end alone
                // could succeed before the reload had begun.
                game.Until(() => LoadGame.isReloading, "the reload");
                game.Until(() => !LoadGame.isReloading, "its end");
                // The account's balance after its own 77 coins were spent. Had the 5 queued here
                // been applied to it too, 118 would be left.
                Assert.Equal(123, CoinsManager.Instance.coinsQuantity.value);
                Assert.Empty(game.Errors);
            }
        );
    }

    [Fact]
    public void ThePickerAnswersTheProviderPickedOrNoneAndEachProviderSignsInAlone()
    {
        using var server = new TestServer();
        Isolated.Run(
            server.Url,
            static url =>
            {
                using var game = new GameDriver(new(Seed: 1, Now: DateTimeOffset.UtcNow, ServerUrl: url));
                game.LaunchPastIntro();
                // The task is kept and not awaited yet, because the pop-up needs frames and a tap
                // before it can answer.
                var picked = SocialLoginRoute.pickAProvider();
                game.Wait(1);
                game.Tap("Google");
                game.Wait(1);
                var closed = SocialLoginRoute.pickAProvider();
                game.Wait(1);
                game.Press(Key.Escape);
                game.Wait(1);
                // Closing the picker with the back key is answered with Any, which here means that
                // no provider was picked.
                Assert.Equal(
                    (LogInProvider.Google, LogInProvider.Any),
                    (game.Frames.Await(picked), game.Frames.Await(closed))
                );

                // Signs in with this provider directly, without the picker, and the task answers
                // true once both entries are accepted.
                var signingIn = SocialLoginRoute.finishWithGoogle();
                game.Wait(1);
                foreach (string entry in (string[])["zoe", "open sesame"])
                {
                    Keyboard.Type(entry);
                    game.Press(Key.Enter);
                }
                Assert.True(game.Frames.Await(signingIn));
                Assert.True(ApiAuth.isLoggedIn);
                Assert.Empty(game.Errors);
            }
        );
    }

    /// <summary>
    /// The caller owns the returned driver and disposes of it. The login may still be under way on
    /// return, so callers wait for its outcome themselves.
    /// </summary>
    private static GameDriver SignIn(string setting, int seed = 1)
    {
        var game = new GameDriver(new(Seed: seed, Now: DateTimeOffset.UtcNow, ServerUrl: setting.Split(' ')[1]));
        game.LaunchPastIntro();
        EnterAccount(game, setting);
        return game;
    }

    private static void EnterAccount(GameDriver game, string setting)
    {
        // Not awaited: the form opened by this call needs the typing below before the login can go
        // on.
        SocialLoginRoute.logIn(Enum.Parse<LogInProvider>(setting.Split(' ')[0]), null);
        game.Wait(1);
        foreach (string entry in (string[])["zoe", "open sesame"])
        {
            Keyboard.Type(entry);
            game.Press(Key.Enter);
        }
    }
}
