/*
 * Tells the player that the season has ended and that unclaimed rewards will come to the board,
 * with a poster chosen by the pass's type; announce is given the continuation to run.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

public sealed class FinalBattlePassPopUp(IBattlePassEvent pass) : AnnouncementPopUp(LazyTranslation._("Continue"))
{
    public static void createPopUp(GameScene scene, IBattlePassEvent pass, CallbackVoid onContinue) =>
        announce(scene, () => new FinalBattlePassPopUp(pass), onContinue);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                BattlePassLook.of(pass.battlePassType).poster(),
                Theme.heading("The season is over!"),
                Theme.body("Any rewards you earned and left unclaimed will be waiting on your board."),
                continueButton,
            }.Padded(new Insets(0, 20, 0, 0))
        );

    /// <summary>
    /// The title differs with the pass, and frame is given none in layout, so it is set here.
    /// </summary>
    protected override void Start() => title = pass.battlePassDisplayName;
}
