using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Backend;

/// <summary>Two devices share a server, and the account of the first is signed in to on the second.</summary>
[Collection(nameof(AccountSessionTests))]
public class AccountSessionTests
{
    [Fact]
    public void AChoiceLeftOpenByClosingTheGameIsAskedAgain() =>
        OnTheSecondDevice(
            static setting =>
            {
                using var game = UpToTheChoice(setting);
            },
            static setting =>
            {
                using var game = Device(setting);
                game.Launch();
                game.Until(
                    () =>
                    {
                        game.TryTap("Accept");
                        return GameDriver.Shows("MergeProfilesPopUp") || GameDriver.IsSceneShown;
                    },
                    "the choice or the map"
                );
                Assert.True(GameDriver.Shows("MergeProfilesPopUp"), "the account's save was loaded without a choice");
            }
        );

    [Fact]
    public void WhatIsPlayedAfterLoggingOutIsWhatTheNextStartLoads() =>
        OnTheSecondDevice(
            static setting =>
            {
                using var game = UpToTheChoice(setting);
                // As settings of an earlier version may hold it: the account counts as merged, the device is not.
                KeyValue.writeString("merged.profile", ApiAuth.googleLogInData?.userId);
                KeyValue.flush();
            },
            static setting =>
            {
                using var game = Device(setting);
                game.LaunchPastIntro();
                Assert.Equal(300, EconomyDriver.Get("coins"));

                LeaveAndPlay(game, coins: 55);
            },
            static setting =>
            {
                using var game = Relaunched(setting, coins: 55);
            }
        );

    [Fact]
    public void LeavingAnAccountWhoseSaveWasChosenPlaysTheDevicesOwnAndLeavesTheAccountAlone() =>
        OnTheSecondDevice(
            static setting =>
            {
                using var game = UpToTheChoice(setting);
                game.Tap("previous/Load");
                game.Until(() => !LoadGame.isReloading && GameDriver.IsSceneShown, "the account's save");
                Assert.Equal(300, EconomyDriver.Get("coins"));

                LeaveAndPlay(game, coins: 48);
            },
            static setting =>
            {
                using var game = Relaunched(setting, coins: 48);
                // Signing in again offers the account as it was left, beside what this device played.
                EnterAccount(game);
                game.Find("previous/Load");
                Assert.True(GameDriver.Shows("previous/300"), "the account's coins moved after it was left");
                Assert.True(GameDriver.Shows("current/48"));
            }
        );

    /// <summary>Logs out, which brings back the device's own 40 coins, and sets its coins, sent to the server.</summary>
    private static void LeaveAndPlay(GameDriver game, int coins)
    {
        Assert.True(LogOut(game));
        Assert.Equal(40, EconomyDriver.Get("coins"));
        EconomyDriver.Set("coins", coins);
        Assert.True(game.Frames.Await(ApiPendingActions.Instance.deliverPendingActions(8)));
        Assert.Empty(game.Errors);
    }

    /// <summary>Starts the device again, which finds the coins that it had.</summary>
    private static GameDriver Relaunched(string setting, int coins)
    {
        var game = Device(setting);
        game.LaunchPastIntro();
        Assert.Equal(coins, EconomyDriver.Get("coins"));
        return game;
    }

    /// <summary>The first device makes the account with 300 coins; the runs take turns on the second.</summary>
    private static void OnTheSecondDevice(params Action<string>[] runs)
    {
        using var server = new TestServer();
        using var second = new TempFolder();
        string setting = $"{server.Url} {second.FullName}";
        Isolated.Run(setting, static setting => MakeAccount(setting, coins: 300));
        foreach (var run in runs)
            Isolated.Run(setting, run);
    }

    /// <summary>A profile of 40 coins signs in to the account, and the player is to choose between the two.</summary>
    private static GameDriver UpToTheChoice(string setting)
    {
        var game = Device(setting);
        game.LaunchPastIntro();
        EconomyDriver.Set("coins", 40);
        EnterAccount(game);
        game.Until(() => GameDriver.Shows("MergeProfilesPopUp"), "the choice");
        return game;
    }

    private static void MakeAccount(string setting, int coins)
    {
        using var game = new GameDriver(new(Now: DateTimeOffset.UtcNow, ServerUrl: setting.Split(' ')[0]));
        game.LaunchPastIntro();
        EconomyDriver.Set("coins", coins);
        EnterAccount(game);
        game.Until(() => ApiAuth.isLoggedIn, "the sign-in");
        Assert.True(game.Frames.Await(ApiPendingActions.Instance.deliverPendingActions(8)));
    }

    private static GameDriver Device(string setting) =>
        new(
            new(
                DataFolder: setting.Split(' ')[1],
                Seed: 2,
                Now: DateTimeOffset.UtcNow,
                ServerUrl: setting.Split(' ')[0]
            )
        );

    /// <summary>Logs out as the settings do, past the message that says so, until the game has loaded again.</summary>
    private static bool LogOut(GameDriver game)
    {
        var leaving = SocialLoginRoute.logOut();
        game.Until(
            () =>
            {
                game.TryTap("LoggedOutPopUp/OK");
                return leaving.IsCompleted && !LoadGame.isReloading && GameDriver.IsSceneShown;
            },
            "the reload"
        );
        return leaving.Result;
    }

    private static void EnterAccount(GameDriver game)
    {
        SocialLoginRoute.logIn(LogInProvider.Google, null);
        game.Wait(1);
        foreach (string entry in (string[])["zoe", "open sesame"])
        {
            Keyboard.Type(entry);
            game.Press(Key.Enter);
        }
    }
}
