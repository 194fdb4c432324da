namespace Brindlewick.Game.UI.Rewards;

/// <summary>A counter that follows its value, except while prize pieces are flying to it.</summary>
public abstract class ConsumableAutoUpdate(float width = Widget.Auto, float height = Widget.Auto)
    : Widget(width, height),
        IConsumableAutoUpdate
{
    private int animationModeRequests;

    /// <summary>The value on show; -1 until there has been one.</summary>
    public int displayedCount { get; private set; } = -1;

    /// <summary>The subclass works out its text itself: it is handed each landing share, and 0 to start over.</summary>
    protected bool customCalculation { get; init; }

    /// <summary>With <see cref="customCalculation"/>: the amount that is on its way.</summary>
    protected int subtractCustom { get; private set; }

    /// <summary>What pulses when a piece lands.</summary>
    protected virtual Node tweenNode => this;

    protected abstract Func<ConsumablePrizeFlyingPiece>? flyingPrizePrefab { get; }

    public abstract int getCurrentCount();

    public void updateCount(int count)
    {
        if (animationModeRequests > 0 || count == displayedCount)
            return;
        displayedCount = count;
        if (count >= 0)
            updateDisplay(count);
    }

    public void refresh() => updateCount(customCalculation ? 0 : getCurrentCount());

    public void refreshDisplay() => updateDisplay(Math.Max(displayedCount, 0));

    public virtual void enableAnimationMode()
    {
        refresh();
        animationModeRequests++;
    }

    public virtual void disableAnimationMode()
    {
        animationModeRequests = Math.Max(animationModeRequests - 1, 0);
        refresh();
    }

    public void subtractCount(int amount)
    {
        if (customCalculation)
        {
            subtractCustom = amount;
            updateDisplay(0);
            return;
        }

        // With another request open the counter was frozen before the grant, and does not show the amount yet.
        if (animationModeRequests == 1)
            displayedCount -= amount;
        refreshDisplay();
    }

    public void addCount(int amount)
    {
        if (customCalculation)
        {
            updateDisplay(amount);
        }
        else
        {
            displayedCount += amount;
            refreshDisplay();
        }

        showPulseAnimation();
    }

    public virtual IConsumablePrizeFlyingPiece? createPrizePiece() => createPrizePieceIn(Parent);

    public void showPulseAnimation()
    {
        var tween = this.getTweenManager();
        tween.stopAllActionsByField(tweenNode, UTweenAction.Field.Scale);
        tween.runAction(tweenNode, UTweenAction.ScaleTo(0.1f, 1.2f).then(UTweenAction.ScaleTo(0.15f, 1)));
    }

    protected abstract void updateDisplay(int newCount);

    protected override void Start() => refresh();

    protected IConsumablePrizeFlyingPiece? createPrizePieceIn(Node? space)
    {
        if (!this.Exists() || !space.Exists())
            return null;
        if (flyingPrizePrefab is { } create)
            return space.Add(create());
        Log.Error("[Caught] flyingPrizePrefab is missing");
        return null;
    }
}
