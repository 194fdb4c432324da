/*
 * Fades a dark picture a little larger than the stage in and out, and signals clicks on it. show
 * and hide set isShown and then start a fade, and onClick reads isShown, so a click during the
 * fade out is taken but not signalled.
 */
namespace Brindlewick.Game.UI.Overlays;

/// <summary>Darkens the screen, and keeps the pointer from what lies behind.</summary>
public class BlackOverlay : Picture
{
    private const float OVERHANG = 5;
    private const float FADE_SECONDS = 0.2f;

    public readonly SignalVoid signalOnClick = new();
    public float targetAlpha = 0.6f;

    private bool isShown;

    public BlackOverlay(bool shownOnCreate = false)
        : base(Sprite.Solid, Stage.Width + 2 * OVERHANG, Stage.Height + 2 * OVERHANG)
    {
        (Color, Alpha, HasCollider) = (Palette.dimmer, 0, true);
        Active = isShown = shownOnCreate;
    }

    public virtual void show()
    {
        (isShown, Active) = (true, true);
        // Something invisible takes no input, and this must take it from its first frame.
        Alpha = Math.Max(Alpha, 0.01f);
        fadeTo(targetAlpha);
    }

    public virtual void hide()
    {
        isShown = false;
        fadeTo(0);
    }

    public void onClick()
    {
        if (isShown)
            signalOnClick.Invoke();
    }

    protected override void Awake()
    {
        // An overlay created as shown is active but still at zero alpha, so it goes through show
        // to fade in.
        if (isShown)
            show();
    }

    protected override void OnClick() => onClick();

    private void fadeTo(float alpha)
    {
        var tween = this.getTweenManager();
        // A fade still running would go on changing Alpha against the new one.
        tween.stopAllActions(this);
        tween.runAction(this, UTweenAction.FadeToWidget(FADE_SECONDS, alpha));
    }
}
