namespace Brindlewick.Game.World.Dialogues;

public sealed partial class SMSLikeDialogViewer
{
    private readonly SoundClip soundPhraseChange = Sounds.Get("dialogues/phrase");
    private readonly Picture _backgroundNodeFullScreen = new(Sprite.Solid)
    {
        Color = Palette.dimmer.WithAlpha(0.68f),
        Alpha = 0,
        HasCollider = true,
    };

    /// <summary>Takes the presses that come while the chat closes and just after, and does nothing with them.</summary>
    private readonly Widget _hush = new Widget { HasCollider = true }
        .Named("dialog-hush")
        .Hidden();

    /// <summary>Lies where the Next button stood, over the map's board button, for a while after the chat.</summary>
    private readonly Widget _nextEcho = new Widget { HasCollider = true }
        .Named("dialog-next-echo")
        .Hidden();
    private readonly Panel _scrollTweenable = new();
    private readonly Column _container = new();
    private readonly GameButton _buttonClickEater = new GameButton { onClickSound = null }
        .Named("dialog-tap")
        .Hidden();
    private readonly GameButton _buttonNext = Theme.button("Next").Named("dialog-next").Hidden();

    // As wide as its word, so that a long one keeps its size, and never narrower than the chat's usual button.
    private readonly GameButton _buttonSkip = Theme
        .button("Skip", ZiduzButton.Background.SecondaryColor, height: 110)
        .With(button => button.leastWidth = 260)
        .Named("dialog-skip")
        .Hidden();

    // The buttons hang on the dark, and so fade with it.
    private void layout() =>
        Add([
            _hush.Fill(),
            _nextEcho.At(Align.BottomRight, -48, 60),
            _backgroundNodeFullScreen
                .Holding(
                    _buttonClickEater.Fill(),
                    _buttonSkip.At(Align.BottomLeft, 48, 70),
                    _buttonNext.At(Align.BottomRight, -48, 60)
                )
                .Fill(),
            _scrollTweenable.Holding(_container.At(Align.Top, y: -130)),
        ]);
}
