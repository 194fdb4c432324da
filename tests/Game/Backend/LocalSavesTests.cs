using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Social.SignIn;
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
