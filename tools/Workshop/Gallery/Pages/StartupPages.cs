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
        ];
}
