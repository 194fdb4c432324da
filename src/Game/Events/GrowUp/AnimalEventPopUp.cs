/*
 * Shows the event's poster and text with a countdown to its end and one button to play. The layout
 * method builds the widgets, and Start sets the timer going and connects the button. Whoever opens
 * the pop-up attaches a reaction to signalOnPlayClick in the callback of createPopUp.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.GrowUp;

/// <summary>The grow-up event's pop-up, which leads to the board.</summary>
public sealed class AnimalEventPopUp : PopUp
{
    public readonly SignalVoid signalOnPlayClick = new();

    private readonly BackwardTimer backwardTimer = new();
    private readonly ZiduzButton playButton = Theme.button("Play", width: 400).Named("play");

    public static void createPopUp(GameScene parent, Callback<AnimalEventPopUp> callback) =>
        openPopUp(parent, "AnimalEventPopUp", callback);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                new EventPoster(Sprite.Get("events/grow-up/landscape"), Sprite.Get("events/grow-up/cake")),
                Theme.body("Gain levels to ripen the strawberries for Granny's cake, and win gifts!"),
                backwardTimer,
                playButton,
            }.Padded(new Insets(0, 20, 0, 0)),
            title: "Granny's Cake"
        );

    protected override void Start()
    {
        backwardTimer.startTimer(GrowUpEventManager.Instance.growUpEventEnd);
        playButton.signalOnClick.AddListener(onPlayClick);
    }

    private void onPlayClick()
    {
        // A tap that comes while the pop-up is already hiding is dropped, so that the play signal
        // does not go out again.
        if (hideStarted)
            return;
        signalOnPlayClick.Invoke();
        hide();
    }
}
