/*
 * Presents the event's goal, time left and prize, with a button to start playing. createPopUp is
 * the way in: it hands the layout and a callback to openPopUp, and the callback runs init with the
 * caller's values before the caller sees the pop-up. A press of the button reaches the caller
 * through signalOnPlayClick.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.TreasureChest;

public sealed class TreasureChestPopUp : PopUp
{
    public sealed record Params(BackendTime eventEnd, BonusGift gift);

    public readonly SignalVoid signalOnPlayClick = new();

    private readonly BackwardTimer timer = new();
    private readonly BonusGiftPrizeHolder view = new(width: 700, largestCell: 180);
    private readonly ZiduzButton playButton = Theme.button("Play", width: 400).Named("play");

    public static void createPopUp(
        GameScene parent,
        Params args,
        Callback<TreasureChestPopUp>? callback,
        CallbackVoid? onRefused = null
    ) =>
        openPopUp<TreasureChestPopUp>(
            parent,
            "TreasureChestPopUp",
            popUp =>
            {
                popUp.init(args);
                // Runs after init, so the caller gets a pop-up with its timer, prize and button
                // already set up.
                callback?.Invoke(popUp);
            },
            onRefused
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                Theme.showcase(new Picture("events/treasure-chest/chest", 340)),
                timer,
                Theme.body("Gain 10 levels before the time runs out, and the treasure is yours!"),
                Theme.card(view).FillWidth(),
                playButton,
            },
            "Treasure Chest"
        );

    private void init(Params args)
    {
        timer.startTimer(args.eventEnd);
        view.init(args.gift);
        // The button has two listeners: one passes the press on to the caller, the other closes
        // the pop-up. The caller need not hide it.
        playButton.signalOnClick.AddListener(signalOnPlayClick);
        playButton.signalOnClick.AddListener(hide);
    }
}
