using Brindlewick.Game.World.Characters;

namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>Alice, looking over the card that holds her words.</summary>
public sealed class TutorialGirl : Widget
{
    public const float ButtonHeight = 104;

    private const float PortraitSize = 400;
    private const float CardHeight = 290;
    private const float CardRim = 15;

    public readonly ZiduzLabel label = Theme.heading(size: 44, maxLines: 4).Sized(600, 176);
    public readonly Picture heroSprite = new(Portraits.get("Hero", "happy"), PortraitSize, PortraitSize);
    public readonly ZiduzButton? continueButton;

    public TutorialGirl(TutorialTextBlockDesign design, ZiduzButton skipButton)
        : base(1020, PortraitSize + CardRim + ButtonHeight / 2)
    {
        var isRight =
            design is TutorialTextBlockDesign.WithContinueButtonRight or TutorialTextBlockDesign.NoContinueButtonRight;
        var buttons = new Row(gap: 20) { skipButton };
        if (design is TutorialTextBlockDesign.WithContinueButton or TutorialTextBlockDesign.WithContinueButtonRight)
            continueButton = buttons.Add(Theme.button("Continue", height: ButtonHeight).Named("continue"));
        var wordsX = isRight ? -165 : 165;
        heroSprite.FlipX = isRight;
        Add(
            new Picture(Shapes.panel, Auto, CardHeight)
            {
                heroSprite.At(isRight ? Align.BottomRight : Align.BottomLeft, y: CardRim),
                label.At(Align.Center, wordsX, 14),
                buttons.On(Align.Bottom, wordsX),
            }
                .FillWidth()
                .At(Align.Bottom, y: ButtonHeight / 2)
        );
    }

    public void hide(CallbackVoid callback)
    {
        var tween = this.getTweenManager();
        tween.stopAllActions(this);
        tween.runAction(this, UTweenAction.ScaleTo(0.15f, 0).then(UTweenAction.CallFunc(callback)));
    }

    protected override void Awake()
    {
        Scale = new Vector2(0.02f);
        this.getTweenManager().runAction(this, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.7f, 1)));
    }
}
