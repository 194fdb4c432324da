/*
 * Closes the league for the player with a headline, their own row and the prize. createPopUp
 * passes a factory, since the constructor needs the player. Start loads the prize for the
 * manager's place, and the collect button sends it flying before the pop-up closes.
 */
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.MagicBalls;

/// <summary>The player's final place, and its prize.</summary>
public sealed class EndMagicBallsPopUp(MagicBallsPlayer player) : PopUp
{
    /// <summary>
    /// Places 1 to 3 get the "perfect finish" headline, and 4 the plain one.
    /// </summary>
    private const int LAST_PERFECT_PLACE = 3;

    /// <summary>
    /// Read once at construction, so the headline and the row show the same place.
    /// </summary>
    private readonly int place = MagicBallsEventManager.Instance.getCurrentPlace();
    private readonly BonusGiftPrizeHolder saleItemsView = new();
    private readonly ZiduzButton collectButton = Theme.button("Collect", width: 400).Named("collect");

    /// <param name="callback">Called once: when the prize has flown, or the player has closed the pop-up.</param>
    public static void createPopUp(GameScene scene, MagicBallsPlayer player, CallbackVoid callback) =>
        openPopUp(
            scene,
            "EndMagicBallsPopUp",
            () => new EndMagicBallsPopUp(player),
            popUp => popUp.signalOnClose.AddListener(() => callback()),
            onRefused: callback
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                new EventPoster(MagicBallsArt.landscape, MagicBallsArt.ball),
                place <= LAST_PERFECT_PLACE ? Theme.heading("A perfect finish!") : Theme.heading("The league is over!"),
                new HumanOneItem(place, player, isHighlighted: true, width: 740),
                saleItemsView,
                collectButton,
            }.Padded(new Insets(0, 20, 0, 0)),
            title: "Magic Balls"
        );

    protected override void Start()
    {
        saleItemsView.init(MagicBallsEventManager.Instance.getPrizeForPlace());
        collectButton.signalOnClick.AddListener(() =>
        {
            // Disabled before the flight starts, so a second tap cannot launch the prize again.
            // hideInitiated is handed over to run after the flight, which leads to the close
            // signal and the caller's callback.
            collectButton.isEnabled = false;
            saleItemsView.launchFlyAnimations(hideInitiated);
        });
    }
}
