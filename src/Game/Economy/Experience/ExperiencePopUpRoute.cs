using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Economy.Experience;

/// <summary>Shows the level pop-up because the player asked for it.</summary>
public static class ExperiencePopUpRoute
{
    public static void startRoute(GameScene scene, ITaskPopUpScene? taskPopUpScene, CallbackVoid? callback) =>
        ExperiencePopUp.createPopUp(
            scene,
            taskPopUpScene,
            popUp => popUp.signalOnClose.AddListener(() => callback?.Invoke()),
            onRefused: callback
        );
}
