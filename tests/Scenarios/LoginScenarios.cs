/*
 * Checks when the game logs in: on a first launch whose server is down, and again after a long
 * pause. Each body is a static lambda handed to Isolated.Run; such a lambda cannot capture, so
 * test data goes in as an argument. GameDriver plays the game, and the current player's launch
 * number tells whether a new login took place.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(LoginScenarios))]
public class LoginScenarios
{
    [Fact]
    public void AServerThatIsDownIsTriedAgainAfterOk() =>
        Isolated.Run(static () =>
        {
            using var server = new TestServer();
            // Stopped only after its creation, since the game needs the Url at launch and the same
            // server has to answer later.
            server.Stop();
            using var game = new GameDriver(new(ServerUrl: server.Url));
            game.Launch();
            AcceptTermsUntil(game, () => GameDriver.TryFind("OK") != null, "the error pop-up");

            server.Start();
            game.Tap("OK");

            AcceptTermsUntil(game, () => Api.Instance.currentPlayer != null, "the login");
        });

    [Fact]
    public void OnlyALongPauseLogsInAgain() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            ApiPendingActions.Instance.addAction(new AddCoinsAction(5));

            // Four minutes leave the launch number at 1; the six minutes further down raise it to
            // 2.
            game.Skip(TimeSpan.FromMinutes(4));
            game.Wait(5);
            Assert.Equal(1, Api.player.launch);

            game.Skip(TimeSpan.FromMinutes(6));
            game.Until(() => Api.Instance.currentPlayer?.launch == 2 && !ApiAuth.isGameLoadingInProcess, "the reload");
            Assert.Equal(205, Api.player.coreData.coins);
        });

    [Theory]
    [InlineData("tasks", 0)]
    [InlineData("tasks", 3)]
    [InlineData("do-it", 20)]
    public void WhatATapHasBegunDoesNotOutliveItsPlayer(string button, int frames) =>
        Isolated.Run(
            (button, frames),
            static test =>
            {
                using var game = new GameDriver(new());
                ScriptRunner.Run(game, "start; story-until 4; clear-board; put 2 2 decorations:3; board");
                if (test.button != "tasks")
                    ScriptRunner.Run(game, "tap tasks; wait 2");
                var place = game.Find(test.button);
                // Pressed by hand and not with Tap, so that the test sets how many frames lie
                // between the release and the long pause.
                Pointer.Press(place);
                game.Frames.Step();
                Pointer.Release(place);
                game.Frames.Step(test.frames);

                game.Skip(TimeSpan.FromMinutes(6));

                game.Until(() => Api.Instance.currentPlayer?.launch == 2 && GameDriver.IsSceneShown, "the reload");
                Assert.Empty(game.Errors);
                ScriptRunner.Run(game, "board; expect-cell 2 2 decorations:3");
            }
        );

    private static void AcceptTermsUntil(GameDriver game, Func<bool> condition, string what) =>
        game.Until(
            () =>
            {
                // The terms can come up during the wait, so each poll accepts them before it looks
                // at the condition.
                if (GameDriver.TryFind("Accept") != null)
                    game.Tap("Accept");
                return condition();
            },
            what
        );
}
