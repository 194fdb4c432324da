/*
 * Keeps a full-screen and a half-screen place for the picture and fills one of them at a time.
 * bringIn moves both places in, show swaps picture and brightness without moving either, and
 * takeAway moves both out and then empties them. Movement runs on fullScreen and halfHolder but
 * colour on half, so a change of brightness does not disturb a slide.
 */
namespace Brindlewick.Game.World.Dialogues.FullScreen;

/// <summary>The picture behind a dialogue: one that fades in over the whole screen, or slides in over its right half.</summary>
public sealed class DialogBackdrop : Panel
{
    public const float BACKGROUND_APPEAR_TIME = 0.3f;

    private const float BACKGROUND_BLACKOUT_TIME = 0.3f;

    /// <summary>
    /// Measured from the middle of the screen: at a width of 1000, the 500-wide half spans 0 to 500
    /// when centred on 250, and 500 to 1000, just past the right edge, when centred on 750.
    /// </summary>
    private static readonly Vector2 halfShown = new(Stage.Width / 4, 0);
    private static readonly Vector2 halfHidden = new(Stage.Width * 3 / 4, 0);

    private readonly Picture fullScreen = new FullScreenBackground { Alpha = 0 };
    private readonly Picture half = new(width: Stage.Width / 2, height: Stage.Height) { Fit = Fit.Cover };
    private readonly Stack halfHolder = new() { Clips = true, Position = halfHidden };

    public DialogBackdrop() => Add([fullScreen, halfHolder.Holding(half)]);

    private UTweenManager tween => this.getTweenManager();

    /// <summary>False when the phrase has no picture.</summary>
    public bool bringIn(SerDialogPhrase phrase)
    {
        show(phrase, brightness: 1);
        if ((fullScreen.Sprite ?? half.Sprite) == null)
            return false;
        // Both places are made ready: a later phrase may use the other.
        tween.runAction(fullScreen, UTweenAction.FadeToWidget(BACKGROUND_APPEAR_TIME, 1));
        tween.runAction(halfHolder, UTweenAction.MoveTo(BACKGROUND_APPEAR_TIME, halfShown));
        return true;
    }

    public void show(SerDialogPhrase phrase, float brightness)
    {
        // An unknown or missing speaker leaves the last picture and its brightness as they are.
        if (MDialogHerosHolder.Instance.getHero(phrase.hero) is not { } hero)
            return;
        var picture = hero.getBackgroundSpriteForPhrase(phrase);
        bool isFull = hero.typeOfBackgroundSprite(phrase) == DialogBackgroundType.FullScreen;
        (fullScreen.Sprite, half.Sprite) = (isFull ? picture : null, isFull ? null : picture);
        tween.stopAllActions(half);
        tween.runAction(half, UTweenAction.ColorToUI2DSprite(BACKGROUND_BLACKOUT_TIME, brightness));
    }

    public void takeAway()
    {
        tween.stopAllActions(fullScreen);
        tween.stopAllActions(halfHolder);
        tween.runAction(fullScreen, UTweenAction.FadeToWidget(BACKGROUND_APPEAR_TIME, 0));
        // The sprites are cleared only once the slide is over, or the picture would vanish on its
        // way out. This takes 0.3 seconds, within the 0.6 that MainDialogViewer waits before it
        // accepts another dialogue.
        tween.runAction(
            halfHolder,
            UTweenAction
                .MoveTo(BACKGROUND_APPEAR_TIME, halfHidden)
                .then(UTweenAction.CallFunc(() => fullScreen.Sprite = half.Sprite = null))
        );
    }
}
