namespace Brindlewick.Game.UI.Buttons;

/// <summary>A button as the framework knows it.</summary>
public interface IOstrelButton
{
    SignalVoid signalOnClick { get; }

    bool isEnabled { get; set; }

    Widget widget { get; }
}

/// <summary>Makes any look clickable: it squashes under the pointer, and a click sounds and signals.</summary>
public class GameButton : Widget, IOstrelButton
{
    public SoundClip? onClickSound = Sounds.Get("ui/click");

    /// <param name="look">Gives the button its size. Without one the button is an invisible area.</param>
    public GameButton(Widget? look = null)
    {
        HasCollider = true;
        this.look = Add(look ?? new Widget());
    }

    public SignalVoid signalOnClick { get; } = new();

    public Widget look { get; }

    public Widget widget => this;

    /// <summary>A disabled button looks the same, and lets the pointer through.</summary>
    public bool isEnabled
    {
        get => ColliderEnabled;
        set => ColliderEnabled = value;
    }

    public void onClick()
    {
        SoundManager.playEffect(onClickSound);
        signalOnClick.Invoke();
    }

    public void setBackgroundSprite(Sprite? sprite) => (look as Picture)?.Sprite = sprite;

    protected override void OnPress() => showPressed(true);

    protected override void OnRelease() => showPressed(false);

    protected override void OnClick() => onClick();

    protected virtual void showPressed(bool pressed)
    {
        var tween = this.getTweenManager();
        tween.stopAllActionsByField(look, UTweenAction.Field.Scale);
        tween.runAction(
            look,
            pressed
                ? UTweenAction.ScaleTo(0.06f, 0.93f)
                : UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.2f, 1))
        );
    }
}
