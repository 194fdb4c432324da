/*
 * Hides the scene behind a black panel with a title, or tints it blue for a night. Both looks are
 * children of one panel, and the panel's own alpha is faded, so only one of them is active at a
 * time. A caller pairs show with hide, and each calls next after its fade and a short rest.
 */
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.Tasks.Scripts;

/// <summary>The curtain behind which time passes, and the blue of a night.</summary>
public sealed class SomeTimeLaterViewer : Panel
{
    private const float NIGHT_ALPHA = 0.52f;

    private readonly Widget blackSprite;
    private readonly Picture blueSprite = new(Sprite.Solid) { Color = Palette.night };

    public SomeTimeLaterViewer()
    {
        (Active, Alpha) = (false, 0);
        blackSprite = new Picture(Sprite.Solid) { Color = Palette.dimmer }.Holding(
            new Column(gap: 12)
            {
                Theme.showcase(new Picture("tasks/timed", 260, 260)),
                Theme.title("Some time later...", hue: Hue.gold),
            }.At(Align.Center)
        );
        Add([blackSprite.Fill(), blueSprite.Fill()]);
    }

    public void show(SomeTimeLaterMode mode, CallbackVoid next)
    {
        var isNight = mode == SomeTimeLaterMode.NightMode;
        (Active, blackSprite.Active, blueSprite.Active) = (true, !isNight, isNight);
        fade(UTweenAction.FadeToWidget(0.4f, isNight ? NIGHT_ALPHA : 1), rest: 0.5f, next);
    }

    public void hide(CallbackVoid next) =>
        fade(
            UTweenAction.FadeToWidget(0.3f, 0),
            rest: 0.1f,
            () =>
            {
                // Switched off only after the fade, since an inactive panel could not be seen
                // fading.
                Active = false;
                next();
            }
        );

    // The parent's tweens, which also run while the curtain is inactive.
    private void fade(UTweenAction change, float rest, CallbackVoid next)
    {
        var tween = (Parent ?? this).getTweenManager();
        // Ends a fade still under way, so that an earlier hide cannot switch off a curtain that
        // show has just opened.
        tween.stopAllActions(this);
        tween.runAction(this, change.then(UTweenAction.DelayTime(rest)).then(UTweenAction.CallFunc(next)));
    }
}
