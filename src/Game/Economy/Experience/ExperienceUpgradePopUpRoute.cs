using Brindlewick.Game.Store.Bundles;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Economy.Experience;

/// <summary>Opens the level pop-up by itself, once for each level-up that is ready.</summary>
public static class ExperienceUpgradePopUpRoute
{
    /// <summary>
    /// A level-up comes ready with the grant of experience, and the stars of that grant set off for the counter just
    /// after: the route is planned in the next frame, so that it waits for them to land and the pop-up opens once the
    /// counter has counted them in, never over stars still on their way.
    /// </summary>
    public static void registerOnScene(GameScene gameScene) =>
        ExperienceManager.Instance.isLevelUp.subscribe(
            gameScene.context,
            isTimeToLevelUp =>
            {
                if (isTimeToLevelUp)
                    Later.run(() => showRoute(gameScene));
            }
        );

    private static void showRoute(GameScene scene)
    {
        if (ExperienceManager.Instance.isLevelUp.value)
            scene.planInGameRoute(() => startRoute(scene));
        else
            BuildBundleMainPopUpRout.onLevelUp();
    }

    private static void startRoute(GameScene scene)
    {
        // While this waited its turn, the player may have confirmed the level from the counter.
        if (!ExperienceManager.Instance.isLevelUp.value)
        {
            showRoute(scene);
            return;
        }

        ExperiencePopUp.createPopUp(
            scene,
            scene as ITaskPopUpScene,
            popUp =>
            {
                popUp.hideOnBlackOverlayClick = false;
                popUp.signalOnClose.AddListener(() => showRoute(scene));
            },
            onRefused: () => Later.run(() => showRoute(scene))
        );
    }
}
