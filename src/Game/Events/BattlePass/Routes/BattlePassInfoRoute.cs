using Brindlewick.Game.Events.BattlePass.PopUps;

namespace Brindlewick.Game.Events.BattlePass.Routes;

/// <summary>Shows the pass's rules in short. None of the pass's own flows starts it.</summary>
public static class BattlePassInfoRoute
{
    /// <param name="callback">Runs once the pop-up has finished hiding, or at once when it cannot open.</param>
    public static void startRoute(GameScene scene, CallbackVoid callback) =>
        BattlePassInfoPopUp.createPopUp(
            scene,
            popUp =>
            {
                popUp.signalOnOK.AddListener(() => onAnyButtonClick(popUp));
                popUp.signalOnClose.AddListener(() => onAnyButtonClick(popUp));
                popUp.signalOnHide.AddListener(() => callback());
            },
            callback
        );

    /// <summary>The button and the player's close both only hide it.</summary>
    public static void onAnyButtonClick(BattlePassInfoPopUp popUp) => popUp.hide();
}
