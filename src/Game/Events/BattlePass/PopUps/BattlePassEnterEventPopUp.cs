/*
 * Announces a new season with the edition's poster, a countdown to its end and a button to go on.
 * The pop-up is opened through createPopUp, which passes on the callbacks; layout then places the
 * timer and Start sets it running.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

public sealed class BattlePassEnterEventPopUp(IBattlePassEvent pass) : AnnouncementPopUp(LazyTranslation._("Continue"))
{
    /// <summary>
    /// Kept as a field because layout puts it on its card and Start gives it the end time.
    /// </summary>
    private readonly BackwardTimer timer = new();

    /// <param name="onBack">For the back key: the close and a tap beside lead into the season as the button does.</param>
    public static void createPopUp(
        GameScene parent,
        IBattlePassEvent pass,
        CallbackVoid onContinue,
        CallbackVoid onBack
    ) => announce(parent, () => new BattlePassEnterEventPopUp(pass), onContinue, onBack, closeGoesOn: true);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                BattlePassLook.of(pass.battlePassType).poster(),
                Theme.heading("A new season has begun!"),
                Theme.body("Every merge brings you closer to the next reward."),
                Theme.card(timer, padding: 20),
                continueButton,
            }.Padded(new Insets(0, 20, 0, 0))
        );

    protected override void Start()
    {
        // The name depends on the edition, so the title is set here and not in the call to frame.
        title = pass.battlePassDisplayName;
        timer.startTimer(pass.getBattlePasEndTime());
    }
}
