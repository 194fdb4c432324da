/*
 * Lays out the bank's window once for all its modes. Each part that depends on the mode is
 * registered with stateLayout under the modes that show it, and Start then sets the one mode in
 * force. The groups forSale, running and paying keep those lists in step, so a new mode has to be
 * entered in the right groups to get its text and button.
 */
namespace Brindlewick.Game.Events.Piggy.Screens;

public sealed partial class PiggyEventPopUp
{
    private const float PIG_SIZE = 400;

    /// <summary>Slow enough to watch the bank empty.</summary>
    private const float FLY_SPEED = 800;

    private static readonly Enum[] forSale = [Mode.CanBuyMode, Mode.FullMode, Mode.AdditionalMode];
    /// <summary>
    /// Must stay below forSale: static fields are set in the order they are written, and this one
    /// spreads forSale.
    /// </summary>
    private static readonly Enum[] running = [Mode.InitialMode, .. forSale];
    private static readonly Enum[] paying = [Mode.RewardMode, Mode.AdditionalRewardedMode];

    private readonly StateLayout stateLayout = new();
    private readonly PiggyEventBar piggyEventBar = new(746);
    private readonly BackwardTimer timerLabel = new(Theme.heading(size: 40));
    private readonly ZiduzLabel coinsLabel = Theme.amount(size: 64, hue: Hue.blue);
    /// <summary>
    /// Lies over the whole pig and stays hidden until payOut breaks the bank; the crystals fly from
    /// its position.
    /// </summary>
    private readonly Picture guiCoins = new Picture("events/piggy/broken", PIG_SIZE).Hidden();
    private readonly ZiduzButton okButton = Theme.button("OK", width: 400).Named("ok");
    /// <summary>
    /// Every mode shows one button: this one in the forSale modes, okButton in the other four.
    /// </summary>
    private readonly ZiduzButton purchaseButton = Theme.button("Buy", width: 400).Named("break-bank");

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                Theme.showcase(new Picture(PiggyLook.pig, PIG_SIZE, PIG_SIZE) { guiCoins }, PIG_SIZE),
                Theme.tag(new Row(gap: 10) { new Picture(Icons.crystal, 76), coinsLabel }, Hue.blue),
                stateLayout.only(
                    Theme.body("Merge items to fill the Piggy Bank with crystals and win free chests!"),
                    Mode.InitialMode
                ),
                stateLayout.only(
                    Theme.body("Break the Piggy Bank now, or save up even more!"),
                    Mode.CanBuyMode,
                    Mode.AdditionalMode
                ),
                stateLayout.only(Theme.body("The Piggy Bank is full! Break it to get your crystals."), Mode.FullMode),
                stateLayout.only(Theme.heading("The crystals are yours!"), paying),
                stateLayout.only(Theme.body("A new Piggy Bank arrives in"), Mode.WaitingMode),
                stateLayout.only(piggyEventBar, running),
                stateLayout.only(timerLabel, [.. running, Mode.WaitingMode]),
                stateLayout.only(purchaseButton, forSale),
                stateLayout.only(okButton, [.. paying, Mode.InitialMode, Mode.WaitingMode]),
            },
            title: "Piggy Bank"
        );
}
