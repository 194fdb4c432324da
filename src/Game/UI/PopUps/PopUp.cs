using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.PopUps;

public interface IPopUpTheme
{
    Sprite? popUpBackground { get; }

    Sprite? popUpCloseButton { get; }

    Color popUpTitleColor { get; }
}

/// <summary>A window over a scene. It hangs below that scene, and so goes with it.</summary>
public abstract partial class PopUp : ISceneLayer
{
    /// <summary>For this many seconds after opening, a click on the pop-up or beside it is taken for a slip.</summary>
    public const float IGNORE_BLACK_OVERLAY = 1;

    /// <summary>Emitted when it has finished hiding, however it was closed.</summary>
    public readonly SignalVoid signalOnHide = new();

    /// <summary>A click beside the pop-up and the back key may close it.</summary>
    public bool hideOnBlackOverlayClick = true;

    protected readonly BlackOverlay blackOverlay = new(shownOnCreate: true);

    private float openTime;

    /// <summary>Emitted when the player closes it, and not by <see cref="hide"/>.</summary>
    public virtual SignalVoid signalOnClose { get; } = new();

    /// <summary>The scene that it was opened over.</summary>
    public GameScene parentScene => Parent as GameScene ?? GameScene.current;

    public ITopPanelPrizeDestinations? topPanel => (parentScene as IScenePrizeDestinations)?.topPanelPrizeDestinations;

    /// <summary>Also true once it has gone with its scene, which ends the animations that its flows are waiting for.</summary>
    public bool hideStarted
    {
        get => field || IsDestroyed;
        private set;
    }

    public bool fullyVisible { get; private set; }

    /// <summary>Its buttons are within reach: it has settled, and has not begun to hide.</summary>
    public bool takesTaps => popUpHolder is not { InputEnabled: false };

    public PopUpHolder? popUpHolder { get; private set; }

    public PopUpBackground? popUpBackground => popUpHolder?.background;

    public string title
    {
        set => popUpBackground?.title = value;
    }

    public virtual bool preventQuickClose => false;

    public virtual bool needsTopPanel => false;

    public virtual bool doNotStartOnInvalidTime => false;

    private bool hasSettled => fullyVisible && Clock.Time - openTime > IGNORE_BLACK_OVERLAY;

    /// <summary>False for a pop-up that leaves the scene undimmed and within reach.</summary>
    protected virtual bool hasBlackOverlay => true;

    /// <summary>Its shade lies over the scene, whose own buttons are out of reach while it shows.</summary>
    public bool dimsScene => hasBlackOverlay;

    public virtual bool tryToClose() => true;

    public virtual bool canAcceptClicks() => hasSettled;

    public virtual bool notifySceneWhenOpened() => true;

    public virtual bool isSnapshotsAllowed() => true;

    /// <summary>The player's close: the button, a click beside it, the back key.</summary>
    public virtual void hideInitiated()
    {
        if ((preventQuickClose && !canAcceptClicks()) || hideStarted || !tryToClose())
            return;
        signalOnClose.Invoke();
        hide();
    }

    /// <summary>True while the back key is closing it, for a close that is to take the player back, not further in.</summary>
    public bool closingByBackKey { get; private set; }

    public virtual void androidBackButtonClose()
    {
        if (!hideOnBlackOverlayClick)
            return;
        closingByBackKey = true;
        try
        {
            hideInitiated();
        }
        finally
        {
            closingByBackKey = false;
        }
    }

    /// <summary>Closes it without asking.</summary>
    public void hide()
    {
        if (hideStarted)
            return;
        hideStarted = true;
        parentScene.unregisterPopUp(this);
        blackOverlay.hide();
        popUpBackground?.hide();
        if (popUpHolder != null)
            popUpHolder.hide(onHideFinished);
        else
            onHideFinished();
    }

    public void applyTheme(IPopUpTheme theme)
    {
        if (theme.popUpBackground is { } background)
            popUpBackground?.Sprite = background;
        if (theme.popUpCloseButton is { } close)
            popUpBackground?.closeButton.setBackgroundSprite(close);
        if (theme.popUpTitleColor != Color.White)
            popUpBackground?.popUpTitle.setColor(theme.popUpTitleColor);
    }

    protected virtual void onPopUpFullyVisible() { }

    /// <summary>The usual layout: the content in the wooden frame, under the title ribbon.</summary>
    protected static PopUpHolder frame(PopUpSize size, Widget content, string title = "") =>
        new(size, content, new PopUpBackground(title));

    /// <summary>Content that stands on the dark by itself: over the whole screen, unless the size is custom.</summary>
    protected static PopUpHolder frameless(Widget content, PopUpSize size = PopUpSize.BlackPopUp) =>
        new(size, content, null);

    protected sealed override void Build()
    {
        if (hasBlackOverlay)
            Add(blackOverlay);
        popUpHolder = Add(layout()).GetInChildren<PopUpHolder>().FirstOrDefault();
    }

    private void initContent()
    {
        blackOverlay.signalOnClick.AddListener(() =>
        {
            if (hideOnBlackOverlayClick && canAcceptClicks())
                hideInitiated();
        });
        popUpBackground?.signalOnClose.AddListener(hideInitiated);
        popUpBackground?.show();
        // A pop-up may open by itself while the player is tapping the scene, and a tap aimed there must not land on a
        // button that is still coming in under the finger, nor on one that has just stopped there: until the pop-up
        // has settled, the dark around takes it, and lets it go.
        popUpHolder?.InputEnabled = false;
        popUpHolder?.signalOnMoveInFinished.AddListener(() =>
        {
            fullyVisible = true;
            takeTapsOnceSettled().Forget();
            onPopUpFullyVisible();
        });
    }

    private async Task takeTapsOnceSettled()
    {
        await Wait.Until(() => hasSettled || hideStarted);
        if (!hideStarted)
            popUpHolder?.InputEnabled = true;
    }

    private void onHideFinished()
    {
        Log.Guard(signalOnHide.Invoke);
        Destroy();
    }
}
