using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(LoginScenarios))]
public class LoginScenarios
{
    [Fact]
    public void AServerThatIsDownIsTriedAgainAfterOk() =>
        Isolated.Run(static () =>
        {
            using var server = new TestServer();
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
            using var game = new GameDriver(new());
            game.LaunchPastIntro();
            ApiPendingActions.Instance.addAction(new AddCoinsAction(5));

            game.Skip(TimeSpan.FromMinutes(4));
            game.Wait(5);
            Assert.Equal(1, Api.player.launch);

            game.Skip(TimeSpan.FromMinutes(6));
            game.Until(() => Api.Instance.currentPlayer?.launch == 2 && !ApiAuth.isGameLoadingInProcess, "the reload");
            Assert.Equal(205, Api.player.coreData.coins);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void APopUpThatIsOpeningDoesNotOutliveItsPlayer(int frames) =>
        Isolated.Run(
            frames,
            static frames =>
            {
                using var game = new GameDriver(new());
                game.LaunchPastIntro();
                TaskManager.Instance.openTaskPopUp(null);
                game.Frames.Step(frames);

                game.Skip(TimeSpan.FromMinutes(6));

                Assert.Empty(Stage.Root.GetInChildren<PopUp>());
                game.Until(() => Api.Instance.currentPlayer?.launch == 2 && GameDriver.IsSceneShown, "the reload");
                Assert.Empty(game.Errors);
            }
        );

    private static void AcceptTermsUntil(GameDriver game, Func<bool> condition, string what) =>
        game.Until(
            () =>
            {
                if (GameDriver.TryFind("Accept") != null)
                    game.Tap("Accept");
                return condition();
            },
            what
        );
}
