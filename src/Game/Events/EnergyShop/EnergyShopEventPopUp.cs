/*
 * Announces the energy event in a small pop-up with a countdown and a button to the store. It
 * neither sets the countdown nor opens the store itself: EnergyShopEventRoute starts the timer
 * with the event's end and listens to signalOnPlayClick. A click hides the pop-up and then raises
 * that signal, while the timer running out only hides it.
 */
namespace Brindlewick.Game.Events.EnergyShop;

public sealed class EnergyShopEventPopUp(bool showPlayButton) : PopUp
{
    public const string POP_UP_NAME = "EnergyShopEventPopUp";

    public readonly SignalVoid signalOnPlayClick = new();
    public readonly BackwardTimer timer = new(Theme.heading(size: 40));

    private readonly ZiduzButton playButton = Theme.button("Go to Store", width: 460).Named("to-store");

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                Theme.showcase(new Picture("events/energy-shop/emblem", 340)),
                Theme.heading("Free energy with every purchase!", maxLines: 2),
                Theme.card(
                    new Row(gap: 28)
                    {
                        new Picture("store/crystals-3", 150),
                        new Picture("store/coins-3", 150),
                        Theme.amount(size: 90).With(label => label.text = "+"),
                        new Picture("economy/energy-refill", 150),
                    }
                ),
                Theme.body("The bigger the purchase in the store, the more energy you get."),
                timer,
                playButton,
            },
            title: "Energy Event"
        );

    protected override void Start()
    {
        playButton.Active = showPlayButton;
        playButton.signalOnClick.AddListener(onPlayClick);
        timer.signalOnTimeUp.AddListener(hideInitiated);
    }

    private void onPlayClick()
    {
        // A click that lands once hiding has begun is dropped, so a pop-up that is already closing
        // cannot open the store.
        if (hideStarted)
            return;
        hide();
        signalOnPlayClick.Invoke();
    }
}
