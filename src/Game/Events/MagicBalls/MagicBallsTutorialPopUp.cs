/*
 * Lays out the explanation of the league with its play button. The button has no action here:
 * MagicBallsTutorialPopUpRoute.showPopUp attaches it while opening the pop-up, so another opener
 * must attach its own.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.MagicBalls;

public sealed class MagicBallsTutorialPopUp : PopUp
{
    public readonly ZiduzButton playButton = Theme.button("Play", width: 400).Named("join");

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                new EventPoster(MagicBallsArt.landscape, MagicBallsArt.ball),
                Theme.body("Collect more magic balls than the rest of your league to win the best prize."),
                playButton,
            }.Padded(new Insets(0, 20, 0, 0)),
            title: "Help Tavia"
        );
}
