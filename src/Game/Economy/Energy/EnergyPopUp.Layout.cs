/*
 * Builds the widget tree of the energy pop-up and holds the widgets that the rest of the class
 * wires up and updates. layout() puts a refill card and a video card side by side under the energy
 * counter and a line of text. Widgets that depend on state are registered through only() with the
 * states they belong to, in one of two separate state layouts. Nothing here picks a state:
 * refreshMode() drives stateLayout, and setVideoButton() drives buyButtonLayout.
 */
using Brindlewick.Game.Events.EnergySale;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.Economy.Energy;

public sealed partial class EnergyPopUp
{
    /// <summary>Slower than across the screen, because the way to the pop-up's own counter is short.</summary>
    private const float FLY_SPEED = 650;
    /// <summary>
    /// Also the width of the slot in videoCard(), so the button, the timer and the "Full" button
    /// take turns in the same space.
    /// </summary>
    private const float BUTTON_WIDTH = 316;

    public readonly ZiduzButton freeRefillButton = Theme.crystalsButton(BUTTON_WIDTH).Named("free-refill");

    /// <summary>
    /// Shares onRefillClick() with freeRefillButton. The modes given in refillCard() do not
    /// overlap, so one of the two belongs to any given mode.
    /// </summary>
    private readonly ZiduzButton refillButton = Theme.crystalsButton(BUTTON_WIDTH).Named("refill");
    private readonly RewardedVideoButton watchVideoButton = new(Theme.videoButton(width: BUTTON_WIDTH));
    private readonly ZiduzLabel energyForCrystals = Theme.amount(size: 64);
    private readonly ZiduzLabel energyForVideo = Theme.amount(size: 64);
    private readonly Picture refillIcon = new("economy/energy-refill", 230);
    private readonly Picture videoIcon = new("economy/energy-video", 230);
    private readonly Column energyForCrystalsContainer = [];
    private readonly Column energyForVideoContainer = [];
    private readonly BackwardTimer energyForVideoTimer = new();
    /// <summary>
    /// Flying energy lands here, because launchFlyAnimation() passes this counter's
    /// prizeDestination to the viewer.
    /// </summary>
    private readonly EnergyQuantityAutoUpdate energyCounter = new(width: 360)
    {
        showsPlus = false,
        InputEnabled = false,
    };
    private readonly EnergySaleEventUI energySaleEventUI = new();

    /// <summary>The counter of the player's energy, which the refill lesson speaks of.</summary>
    public Widget energyBar => energyCounter;
    private readonly StateLayout stateLayout = new();
    /// <summary>
    /// Kept apart from stateLayout so that a finished video timer can swap the video button without
    /// choosing the pop-up's mode again.
    /// </summary>
    private readonly StateLayout buyButtonLayout = new();

    /// <summary>
    /// Each Mode has one line of text here. A new Mode needs its own text and a place in the only()
    /// lists of both cards, or parts of the pop-up stay out of it.
    /// </summary>
    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 20)
            {
                Theme.showcase(new Picture("economy/energy", 270), size: 300),
                new Stack(746, 130) { energyCounter.At(Align.Top, -20) },
                stateLayout.only(
                    Theme.body("Energy comes back by itself, or you can top it up now.", maxLines: 2),
                    Mode.NotFull
                ),
                stateLayout.only(Theme.body("Your energy is full!"), Mode.Full),
                stateLayout.only(Theme.body("Your energy is unlimited!"), Mode.Unlimited),
                stateLayout.only(Theme.body("This refill is on the house!", maxLines: 2), Mode.Tutorial),
                new Row(gap: 24)
                {
                    refillCard().Holding(energySaleEventUI.Fill()),
                    stateLayout.only(videoCard(), Mode.Full, Mode.NotFull, Mode.Unlimited),
                },
            },
            title: "Buy Energy"
        );

    private Picture refillCard() =>
        Theme.card(
            new Column(gap: 12)
            {
                energyForCrystalsContainer.Holding(refillIcon, energyForCrystals),
                stateLayout.only(refillButton, Mode.Full, Mode.NotFull, Mode.Unlimited),
                stateLayout.only(
                    freeRefillButton.Holding(TutorialArrow.beside(Align.Left).With(arrow => arrow.Active = true)),
                    Mode.Tutorial
                ),
            },
            padding: 22
        );

    /// <summary>
    /// Left out in Tutorial mode, where the free refill is the one offer. The "Full" button is
    /// disabled and also stands for unlimited energy, since setVideoButton() maps both cases to
    /// WatchVideoMode.Full.
    /// </summary>
    private Picture videoCard() =>
        Theme.card(
            new Column(gap: 12)
            {
                energyForVideoContainer.Holding(videoIcon, energyForVideo),
                new Stack(BUTTON_WIDTH, 130)
                {
                    buyButtonLayout.only(watchVideoButton, WatchVideoMode.Button),
                    buyButtonLayout.only(energyForVideoTimer, WatchVideoMode.Timer),
                    buyButtonLayout.only(
                        Theme
                            .button("Full", ZiduzButton.Background.DisabledColor, BUTTON_WIDTH)
                            .With(button => button.isEnabled = false),
                        WatchVideoMode.Full
                    ),
                },
            },
            padding: 22
        );
}
