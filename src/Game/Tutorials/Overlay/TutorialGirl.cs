using Brindlewick.Game.Merge.View.Effects;
using Brindlewick.Game.World.Characters;

namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>Alice, looking over the card that holds her words.</summary>
public sealed class TutorialGirl : Widget
{
    public const float BUTTON_HEIGHT = 104;
    public const float HEIGHT = PORTRAIT_SIZE + CARD_RIM + BUTTON_HEIGHT / 2;

    // The look's least button width, for the card's lower buttons.
    private const float BUTTON_LEAST_WIDTH = 320 * BUTTON_HEIGHT / 130;
    private const float PORTRAIT_SIZE = 400;
    private const float CARD_HEIGHT = 290;
    private const float CARD_RIM = 15;
    private const float BEAT_SCALE = 1.05f;
    private const float BEAT_SECONDS = 0.45f;
    private const float CONTINUE_BEAT_SCALE = 1.18f;

    public readonly ZiduzLabel label = Theme.heading(size: 44, maxLines: 4).Sized(600, 176);
    public readonly Picture heroSprite = new(Portraits.get("Hero", "happy"), PORTRAIT_SIZE, PORTRAIT_SIZE);
    public readonly ZiduzButton? continueButton;

    private readonly ZiduzButton skipButton;
    private readonly Row buttons;
    private readonly float wordsX;

    public TutorialGirl(TutorialTextBlockDesign design, ZiduzButton skipButton)
        : base(1020, HEIGHT)
    {
        var isRight =
            design is TutorialTextBlockDesign.WithContinueButtonRight or TutorialTextBlockDesign.NoContinueButtonRight;
        this.skipButton = skipButton;
        buttons = new Row(gap: 20) { skipButton };
        if (design is TutorialTextBlockDesign.WithContinueButton or TutorialTextBlockDesign.WithContinueButtonRight)
            continueButton = buttons.Add(button("Continue").Named("continue"));
        wordsX = isRight ? -165 : 165;
        heroSprite.FlipX = isRight;
        Add(
            new Picture(Shapes.panel, Auto, CARD_HEIGHT)
            {
                heroSprite.At(isRight ? Align.BottomRight : Align.BottomLeft, y: CARD_RIM),
                label.At(Align.Center, wordsX, 14),
                buttons.On(Align.Bottom, wordsX),
            }
                .FillWidth()
                .At(Align.Bottom, y: BUTTON_HEIGHT / 2)
        );
    }

    /// <summary>
    /// One of the buttons along the card's lower edge: as wide as its word, so that a long one keeps its size, and
    /// never narrower than the look's button of this height.
    /// </summary>
    public static ZiduzButton button(string title, ZiduzButton.Background color = default) =>
        Theme.button(title, color, height: BUTTON_HEIGHT).With(button => button.leastWidth = BUTTON_LEAST_WIDTH);

    /// <summary>A beat of the card, for words that are said again.</summary>
    public void beat()
    {
        this.getTweenManager().answerBeat(this, BEAT_SCALE, BEAT_SECONDS);
    }

    /// <summary>A beat of the continue button, where she has one on show, to say that it is what to press.</summary>
    public void pointAtContinue()
    {
        if (continueButton is not { ActiveInHierarchy: true } next)
            return;
        var tween = next.getTweenManager();
        tween.answerBeat(next, CONTINUE_BEAT_SCALE, BEAT_SECONDS);
        // A button that pulses for the whole step takes up its pulse again after the beat.
        if (next.Get<AnimationPulseBigSmall>() is { } pulse)
            tween.runAction(
                next,
                UTweenAction.DelayTime(BEAT_SECONDS).then(UTweenAction.CallFunc(pulse.startAnimation))
            );
    }

    /// <summary>A beat of Skip, where she offers it, to show the way out to one who pressed the back key.</summary>
    public void pointAtSkip()
    {
        if (skipButton.ActiveInHierarchy)
            skipButton.getTweenManager().answerBeat(skipButton, CONTINUE_BEAT_SCALE, BEAT_SECONDS);
    }

    public void hide(CallbackVoid callback)
    {
        var tween = this.getTweenManager();
        tween.stopAllActions(this);
        tween.runAction(this, UTweenAction.ScaleTo(0.15f, 0).then(UTweenAction.CallFunc(callback)));
    }

    // The buttons stand under the words; where a language's words make them wider than the words, they reach out
    // towards her rather than to the card's far edge.
    protected override void LateUpdate()
    {
        var reach = MathF.Max(0, buttons.BoxIn(this).Width - label.Width) / 2;
        var x = wordsX - MathF.Sign(wordsX) * reach;
        if (buttons.Anchor is { } anchor && anchor.Offset.X != x)
            buttons.Anchor = anchor with { Offset = anchor.Offset with { X = x } };
    }

    protected override void Awake()
    {
        Scale = new Vector2(0.02f);
        this.getTweenManager().runAction(this, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.7f, 1)));
    }
}
