using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.PopUps;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Events.BattlePass.Routes;

public enum MergeBattlePassRoutePlacement
{
    OnSceneOpen,
    OnStickerClick,
    OnTimeUp,
    OnEventStart,
}

/// <summary>Opens what an edition shows for each occasion, and calls back once when the player is through with it.</summary>
public sealed class BattlePassEditionRoute(IBattlePassEvent pass)
{
    private static BattlePassManager manager => BattlePassManager.Instance;

    public void start(MergeBattlePassRoutePlacement placement, CallbackVoid callback)
    {
        if (placement == MergeBattlePassRoutePlacement.OnTimeUp)
            FinalBattlePassRoute.tryToStartRoute(GameScene.current, callback);
        else if (!manager.isActiveBattlePass())
            callback();
        else if (placement == MergeBattlePassRoutePlacement.OnEventStart)
            // Escape goes back to where the player was; the button and the close lead into the season.
            BattlePassEnterEventPopUp.createPopUp(
                GameScene.current,
                pass,
                () => onStartAnyButtonClick(callback),
                callback
            );
        else
            openMainPopUp(callback);
    }

    private void onStartAnyButtonClick(CallbackVoid callback)
    {
        if (!manager.canShowTutorial())
        {
            showInfoPopUp(callback);
            return;
        }
        TutorialManager.Instance.TutorialBattlePass.progressId = 0;
        openMainPopUp(callback);
    }

    private void showInfoPopUp(CallbackVoid callback) =>
        pass.showBattlePassHowToPlay(() => BattlePassRoute.reopenMainPopUp(callback));

    private void openMainPopUp(CallbackVoid callback) =>
        BattlePassMainPopUp.createPopUp(GameScene.current, pass, callback);
}
