namespace Brindlewick.Game.World.Dialogues;

/// <summary>One message of the thread: the speaker's portrait, and the bubble that grows out of it.</summary>
public sealed partial class SMSDialogPiece : Widget
{
    private const float ANIMATION_TIME_HERO = 0.4f;
    private const float ANIMATION_TIME_TEXT = 0.2f;
    private const float HERO_START_SCALE = 0.3f;

    private static readonly Vector2 textStartScale = new(0, 1);

    /// <summary>
    /// How large the bubble is as it begins to grow out of the portrait, its words already in it: one grown from no
    /// width would show for a moment as an empty sliver, with the words only coming once it had its size.
    /// </summary>
    private const float TEXT_GROWS_FROM = 0.6f;

    private readonly bool isOnRight;
    private readonly DialogPhraseTyper textViewer;

    public SMSDialogPiece(bool isOnRight)
    {
        this.isOnRight = isOnRight;
        textViewer = text.AddComponent(new DialogPhraseTyper(text));
        layout();
    }

    private UTweenManager tween => this.getTweenManager();

    /// <summary>Where the bubble is while it has no width: at its speaker's end.</summary>
    private Vector2 textStart => new(MathF.Truncate(textWidget.Width / 2) * (isOnRight ? 1 : -1), 0);

    /// <summary>Where the bubble is as it begins to grow: its speaker's end where it will be once grown.</summary>
    private Vector2 growingStart =>
        new(MathF.Truncate(textWidget.Width * (1 - TEXT_GROWS_FROM) / 2) * (isOnRight ? 1 : -1), 0);

    public float getHeight() => Height;

    /// <param name="dh">Without a speaker, the text stands alone.</param>
    public void init(MDialogHero? dh, SerDialogPhrase phrase)
    {
        heroContent.Active = tail.Active = dh != null;
        if (dh != null)
        {
            heroName.text = dh.displayName;
            heroImage.Sprite = dh.getSpriteForPhrase(phrase);
            heroContent.Sprite = DialogShapes.portraitGround(dh.hue);
        }
        textViewer.showPhrase(phrase, canClearTextOnStart: false);
        // Unseen rather than inactive, so that they keep their room.
        heroContent.Alpha = textContent.Alpha = text.Alpha = 0;
    }

    public async Task showSpawnAnimation()
    {
        heroContent.Scale = new(HERO_START_SCALE);
        (textContent.Scale, textContent.Position) = (new(TEXT_GROWS_FROM), growingStart);
        heroContent.Alpha = text.Alpha = 1;
        tween.runAction(
            heroContent,
            UTweenAction.Ease(Easing.EaseInOutBack, UTweenAction.ScaleTo(ANIMATION_TIME_HERO, 1))
        );
        await moveText(Vector2.One, Vector2.Zero, fadeIn: true);
    }

    public async Task showHideAnimation()
    {
        tween.stopAllActions(heroContent);
        tween.runAction(
            heroContent,
            UTweenAction
                .Ease(Easing.EaseIn, UTweenAction.ScaleTo(ANIMATION_TIME_HERO, HERO_START_SCALE))
                .then(UTweenAction.CallFunc(() => heroContent.Alpha = 0))
        );
        await moveText(textStartScale, textStart);
        textContent.Alpha = 0;
    }

    private Task moveText(Vector2 scale, Vector2 position, bool fadeIn = false)
    {
        tween.stopAllActions(textContent);
        if (fadeIn)
            tween.runAction(textContent, UTweenAction.FadeToWidget(ANIMATION_TIME_TEXT, 1));
        tween.runAction(textContent, UTweenAction.ScaleTo(ANIMATION_TIME_TEXT, scale));
        return tween.runActionAndWait(textContent, UTweenAction.MoveTo(ANIMATION_TIME_TEXT, position));
    }
}
