using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.FlipCard.Screens;

public sealed class FlipCardStartPopUp() : AnnouncementPopUp(LazyTranslation._("Play"))
{
    private readonly BackwardTimer timer = new(Theme.amount(size: 38, hue: FlipCardLook.hue));

    /// <param name="onContinue">For Play, and for the close control, which also leads into the game.</param>
    /// <param name="onBack">For the back key: the player goes back to where the news found them.</param>
    public static async Task show(GameScene parent, CallbackVoid onContinue, CallbackVoid onBack)
    {
        // The move that starts the event may have asked for a pop-up of its own.
        await waitForRequestSlot();
        announce(parent, () => new FlipCardStartPopUp(), onContinue, onBack, closeGoesOn: true);
    }

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                new EventPoster(Sprite.Get("events/flip-card/stage"), FlipCardLook.hat),
                Theme.tag(timer, FlipCardLook.hue),
                Theme.body("The magician is in town! Turn his cards and keep every pair you find."),
                continueButton,
            },
            title: "Daved Azu"
        );

    protected override void Awake() => timer.startTimer(FlipCardEventManager.Instance.getEventEndTime());
}
