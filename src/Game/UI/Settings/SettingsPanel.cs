/*
 * Swaps a cog for a panel of switches and back, shrinking one while the other waits to grow.
 * isOpened changes as soon as a swap begins, and swap() disables both buttons until its last step
 * enables the one that has arrived. blocked counts the requests to keep the cog disabled, and a
 * closing swap checks it before enabling the cog.
 */
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.UI.Settings;

/// <summary>A cog that unfolds into the sound switches and a way out of a level. No scene carries it at present.</summary>
public sealed class SettingsPanel : Stack
{
    /// <summary>
    /// The arriving widget waits 0.3 of the 0.4 seconds that the other takes to shrink, so they
    /// overlap for 0.1 and a swap lasts 0.7 in all.
    /// </summary>
    private const float SWAP_DELAY = 0.3f;
    private const float SWAP_SECONDS = 0.4f;

    private readonly GameButton openButton = Theme.iconButton(Sprite.Get("map/settings")).Named("open");
    private readonly GameButton closeButton = Theme.closeButton();
    private readonly SettingsTile quitButton = new("ui/home", Theme.caption("Leave"));
    private readonly Widget hiddenPart;
    /// <summary>
    /// A count and not a flag: after two blocks and one unblock it is 1, and the cog stays
    /// disabled.
    /// </summary>
    private int blocked;
    private bool isOpened;

    public SettingsPanel()
    {
        var switches = new Row
        {
            new SettingsButton(SettingsButton.Mode.Music),
            new SettingsButton(SettingsButton.Mode.Sound),
            quitButton,
        };
        hiddenPart = Theme.panel(switches, padding: 44).Holding(closeButton.On(Align.TopRight, -12, -12));
        // Alpha hides the panel only until it is first opened; after that, closing hides it by
        // shrinking it to nothing.
        hiddenPart.Alpha = 0;
        Add([openButton, hiddenPart]);
        openButton.signalOnClick.AddListener(showOpenSettingPanel);
        closeButton.signalOnClick.AddListener(hideSettingsPanel);
    }

    public SignalVoid signalLeaveLevelClick => quitButton.signalOnClick;

    /// <summary>
    /// Each assignment counts, so setting false twice takes two of true to undo.
    /// </summary>
    public bool isEnabled
    {
        set
        {
            if (value)
                unBlockPanel();
            else
                blockPanel();
        }
    }

    public void showOpenSettingPanel()
    {
        if (isOpened)
            return;
        isOpened = true;
        (hiddenPart.Alpha, hiddenPart.Scale) = (1, Vector2.Zero);
        swap(leaving: openButton, coming: hiddenPart, () => closeButton.isEnabled = true);
    }

    public void hideSettingsPanel()
    {
        if (!isOpened)
            return;
        isOpened = false;
        // Read when the cog arrives and not when the swap starts, as a block may come in between.
        swap(leaving: hiddenPart, coming: openButton, () => openButton.isEnabled = blocked == 0);
    }

    public void blockPanel()
    {
        blocked++;
        openButton.isEnabled = false;
    }

    public void unBlockPanel()
    {
        // An unblock with no block before it leaves 0, so it cannot cancel a later block.
        blocked = Math.Max(0, blocked - 1);
        openButton.isEnabled = blocked == 0;
    }

    private void swap(Widget leaving, Widget coming, CallbackVoid onArrived)
    {
        openButton.isEnabled = closeButton.isEnabled = false;
        var tween = this.getTweenManager();
        // A tween left from an earlier swap would work against the new one on the same widget's
        // scale.
        tween.stopAllActions(leaving);
        tween.stopAllActions(coming);
        tween.runAction(leaving, Ease(Easing.EaseInBack, ScaleTo(SWAP_SECONDS, 0)));
        tween.runAction(
            coming,
            DelayTime(SWAP_DELAY).then(Ease(Easing.EaseOutBack, ScaleTo(SWAP_SECONDS, 1))).then(CallFunc(onArrived))
        );
    }
}
