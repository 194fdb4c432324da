using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Game.Startup.Screen;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class StartupPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            new(
                "loading",
                _ =>
                    LoadingScene
                        .getLoadingTask(LoadingScene.Style.Loading, scene => scene.loadingBar.updatePercents(37))
                        .executeTask()
                        .Forget()
            ),
            new("loading-spinner", scene => scene.loading.show()),
            new("social-log-in", scene => SocialLogInPopUp.createPopUp(scene, null)),
            new("saved-game-found", _ => SavedGamesPopUp.tellFound(Saved("a", 12, 4_810, 95)).Forget()),
            new(
                "saved-games-choose",
                _ =>
                    SavedGamesPopUp
                        .choose(
                            [Saved("a", 18, 12_400, 230), Saved("b", 3, 350, 20), Saved("c", 1, 200, 10)],
                            saved => saved.playerId == "a"
                        )
                        .Forget()
            ),
            new(
                "saved-games-accounts-only",
                _ => SavedGamesPopUp.choose([Saved("a", 18, 12_400, 230)], _ => true).Forget()
            ),
            new("saved-games-wrong-account", _ => SavedGamesPopUp.tellNotTheAccounts().Forget()),
        ];

    private static MergeProfileDiff Saved(string id, int level, int coins, int crystals) =>
        new()
        {
            playerId = id,
            level = level,
            coins = coins,
            crystals = crystals,
        };
}
