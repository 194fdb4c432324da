using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Backend;

[Collection(nameof(LocalSavesTests))]
public class LocalSavesTests
{
    [Fact]
    public void LosingTheSettingsOrTheIdentityAloneKeepsThePlayer() =>
        Isolated.AcrossRestarts(
            static folder => Play(folder, coins: 777),
            static folder => Lose(folder, "settings.dat", "settings.dat.bak"),
            // The same game goes on, and the player, asked for the terms again, is told why.
            static folder =>
            {
                using var game = Relaunch(folder, "Continue", shows: "777");
                Assert.Equal(777, EconomyDriver.Get("coins"));
            },
            static folder => Expect(folder, 777),
            static folder => Lose(folder, "identity.dat", "identity.dat.bak"),
            static folder => Expect(folder, 777)
        );

    [Fact]
    public void WithTheIdentityLostOneSavedGameGoesOnAndSeveralAreChosenFrom() =>
        Isolated.AcrossRestarts(
            static folder => Play(folder, coins: 7777),
            static folder => Lose(folder, "settings.dat", "settings.dat.bak", "identity.dat", "identity.dat.bak"),
            static folder =>
            {
                using var game = Relaunch(folder, "Continue", shows: "7 777");
                Assert.Equal(7777, EconomyDriver.Get("coins"));
                Assert.True(ApiUserId.hasDeviceId);
            },
            static folder => Expect(folder, 7777),
            // A second player in the same database, as the developer switcher makes one.
            static folder =>
            {
                Lose(folder, "settings.dat", "settings.dat.bak", "identity.dat", "identity.dat.bak");
                using var game = new GameDriver(new(folder));
                game.Launch();
                LocalSaves.source = null;
                Reach(game);
                EconomyDriver.Set("coins", 555);
                game.Wait(2);
            },
            static folder => Lose(folder, "settings.dat", "settings.dat.bak", "identity.dat", "identity.dat.bak"),
            static folder =>
            {
                using var game = Relaunch(folder, "saved-2/Play");
                Assert.Equal(7777, EconomyDriver.Get("coins"));
            },
            static folder => Expect(folder, 7777)
        );

    [Fact]
    public void AGameSavedWithAnAccountOpensOnlyBySigningInToThatAccount() =>
        Isolated.AcrossRestarts(
            // The account takes the first game; once it is left, the device plays a second of its own.
            static folder =>
            {
                using var game = PlayInAnAccount(folder, coins: 777);
                var leaving = SocialLoginRoute.logOut();
                game.Until(
                    () =>
                    {
                        game.TryTap("LoggedOutPopUp/OK");
                        // A new game of the device's own begins with its welcome story, which the next launch skips.
                        return leaving.IsCompleted && (GameDriver.Shows("Skip") || GameDriver.IsSceneShown);
                    },
                    "the device's own game"
                );
                Assert.False(ApiAuth.isLoggedIn);
            },
            static folder => Play(folder, coins: 300),
            static folder => Lose(folder, "settings.dat", "settings.dat.bak", "identity.dat", "identity.dat.bak"),
            static folder =>
            {
                using var game = UpToTheSavedGames(folder);
                Assert.True(GameDriver.Shows("saved-1/Play") && GameDriver.Shows("saved-1/300"));
                Assert.True(GameDriver.Shows("saved-2/Log In") && GameDriver.Shows("saved-2/777"));
                // Not even a caller that skips the choice's button can hand the account's game to a device.
                var saves = LocalSaves.source ?? throw new InvalidOperationException("no saves");
                string accounts = saves.savedPlayers().Single(saved => saved.isAccounts).id;
                Assert.Throws<ArgumentException>(() => saves.giveDevice(accounts, "another-device"));
                Assert.False(saves.giveDeviceToAccount(accounts, "another-device", ("google", "someone", "guess")));

                // Another password is another account, which holds no game here: the choice comes again.
                game.Tap("saved-2/Log In");
                game.Tap("Google");
                EnterAccount(game, "open sesame!");
                game.Tap("WrongAccountPopUp/OK");
                game.Until(() => GameScene.activeScene?.topPopUp is SavedGamesPopUp, "the saved games again");
                Assert.False(ApiAuth.isLoggedIn);

                game.Tap("saved-2/Log In");
                game.Tap("Google");
                EnterAccount(game, "open sesame");
                Reach(game);
                Assert.True(ApiAuth.isLoggedIn);
                Assert.Equal(777, EconomyDriver.Get("coins"));
                Assert.Empty(game.Errors);
            },
            // The sign-in is kept, and asks nothing more.
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                game.LaunchPastIntro();
                Assert.True(ApiAuth.isLoggedIn);
                Assert.Equal(777, EconomyDriver.Get("coins"));
                Assert.False(GameDriver.Shows("MergeProfilesPopUp"));
            },
            static folder => Lose(folder, "settings.dat", "settings.dat.bak", "identity.dat", "identity.dat.bak"),
            // The device's own game still goes on without a sign-in.
            static folder =>
            {
                using var game = UpToTheSavedGames(folder);
                game.Tap("saved-1/Play");
                Reach(game);
                Assert.False(ApiAuth.isLoggedIn);
                Assert.Equal(300, EconomyDriver.Get("coins"));
            }
        );

    [Fact]
    public void ADeviceThatLostItsSignInIsNotToldThatItsAccountsGameGoesOn() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = PlayInAnAccount(folder, coins: 777);
            },
            // The device is known, but the game that it plays is now the account's, and the sign-in went with the settings.
            static folder =>
                Lose(folder, "settings.dat", "settings.dat.bak"),
            static folder =>
            {
                using var game = UpToTheSavedGames(folder);
                Assert.False(GameDriver.Shows("Continue"));
                Assert.True(GameDriver.Shows("saved-1/777"));
                game.Tap("New Game");
                Reach(game);
                Assert.False(ApiAuth.isLoggedIn);
                Assert.NotEqual(777, EconomyDriver.Get("coins"));
            },
            // The new game is the device's now, and the account's waits for its sign-in in the settings.
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                game.LaunchPastIntro();
                Assert.NotEqual(777, EconomyDriver.Get("coins"));
                Assert.False(GameDriver.Shows("SavedGamesPopUp"));
            }
        );

    [Fact]
    public void TheDesktopAnswersTheIdThatItKeepsAsItsOwn() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var provider = NativeUserIdProvider.getProvider();
            Assert.IsType<PlatformNativeUserIdProvider>(provider);
            string id = ApiUserId.getUserDeviceId();
            var (first, second) = (provider.getNativeUserId(), provider.getNativeUserId());
            Assert.Equal((id, id), (game.Frames.Await(first), game.Frames.Await(second)));

            ApiUserId.removeUserDeviceId();
            Assert.Null(game.Frames.Await(provider.getNativeUserId()));
            string renewed = ApiUserId.getUserDeviceId();
            Assert.NotEqual(id, renewed);
            Assert.True(ApiUserId.isNewUserId);
            Assert.Equal(renewed, game.Frames.Await(provider.getNativeUserId()));
        });

    private static void Play(string folder, int coins)
    {
        using var game = new GameDriver(new(folder));
        game.LaunchPastIntro();
        EconomyDriver.Set("coins", coins);
        game.Wait(2);
    }

    private static void Lose(string folder, params string[] files)
    {
        foreach (string file in files)
            File.Delete(Path.Combine(folder, file));
    }

    private static void Expect(string folder, int coins)
    {
        using var game = new GameDriver(new(folder));
        game.LaunchPastIntro();
        Assert.Equal(coins, EconomyDriver.Get("coins"));
        Assert.Empty(game.Errors);
    }

    /// <summary>Starts, and presses this in the pop-up that tells of the saved games.</summary>
    /// <param name="shows">A text that the pop-up shows.</param>
    private static GameDriver Relaunch(string folder, string press, string? shows = null)
    {
        var game = new GameDriver(new(folder));
        game.Launch();
        // The settings held the answer to the terms, which are asked again, and the saved games are told only after.
        bool wereTermsAsked = false;
        game.Until(
            () =>
            {
                bool areTermsShown = GameDriver.Shows("TermsOfServicePopUp");
                Assert.False(areTermsShown && GameDriver.Shows("SavedGamesPopUp"), "two pop-ups at once");
                wereTermsAsked |= areTermsShown;
                game.TryTap("Accept");
                return GameScene.activeScene?.topPopUp is SavedGamesPopUp { fullyVisible: true };
            },
            "the saved games"
        );
        Assert.True(wereTermsAsked);
        if (shows != null)
            Assert.True(GameDriver.Shows($"SavedGamesPopUp/{shows}"), shows);
        Assert.False(game.TryTap("SavedGamesPopUp/close"));
        game.Tap(press);
        Reach(game);
        return game;
    }

    /// <summary>Plays, and signs in to an account that takes this game, with the coins sent to the server.</summary>
    private static GameDriver PlayInAnAccount(string folder, int coins)
    {
        var game = new GameDriver(new(folder));
        game.LaunchPastIntro();
        EconomyDriver.Set("coins", coins);
        SocialLoginRoute.logIn(LogInProvider.Google, null);
        game.Wait(1);
        EnterAccount(game, "open sesame");
        game.Until(() => ApiAuth.isLoggedIn, "the sign-in");
        Assert.True(game.Frames.Await(ApiPendingActions.Instance.deliverPendingActions(8)));
        return game;
    }

    /// <summary>Starts, past the terms that are asked again, until the saved games are shown.</summary>
    private static GameDriver UpToTheSavedGames(string folder)
    {
        var game = new GameDriver(new(folder));
        game.Launch();
        game.Until(
            () =>
            {
                game.TryTap("Accept");
                return GameScene.activeScene?.topPopUp is SavedGamesPopUp { fullyVisible: true };
            },
            "the saved games"
        );
        return game;
    }

    /// <summary>Fills in the provider's sheet with the name that the account was made with.</summary>
    private static void EnterAccount(GameDriver game, string password)
    {
        game.Find("AccountSheet");
        foreach (string entry in (string[])["zoe", password])
        {
            Keyboard.Type(entry);
            game.Press(Key.Enter);
        }
    }

    // A new player's welcome story waits at its end for a tap on "Continue".
    private static void Reach(GameDriver game) =>
        game.Until(
            () =>
            {
                game.TryTap("Accept");
                game.TryTap("Continue");
                return GameDriver.IsSceneShown;
            },
            "the first scene"
        );
}
