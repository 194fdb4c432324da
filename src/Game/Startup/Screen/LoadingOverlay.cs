/*
 * Shows a spinner over a dark overlay and blocks the in-game routes of the scene that was active
 * when it appeared. Calls are counted, so overlapping waits share one spinner: the first show
 * starts it and the last hide ends it. Each show needs its own hide, which the during methods take
 * care of for a task. Hiding plays a shrinking animation, and only its end makes the panel
 * inactive.
 */
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.Startup.Screen;

/// <summary>The spinner that a scene shows while it waits. It stays until every caller has hidden it again.</summary>
public sealed class LoadingOverlay : Panel
{
    private readonly BlackOverlay overlay = new();
    private readonly Picture loadingOuter = new("loading/spinner-plate") { Scale = Vector2.Zero };
    private readonly Picture loadingInner = new("loading/spinner-flower");
    private GameScene? blockedScene;
    private int shown;

    public LoadingOverlay()
    {
        Active = false;
        Add([overlay, loadingOuter.Holding(loadingInner)]);
    }

    private UTweenManager tween => this.getTweenManager();

    public void show()
    {
        // Only the step from 0 to 1 does any work. With two callers the count goes 1, 2, 1, 0: the
        // second show and the first hide return early.
        if (shown++ > 0)
            return;
        // Kept in a field because hide must unblock this very scene, whichever one is active then.
        blockedScene = GameScene.activeScene;
        blockedScene?.blockInGameRoutes();

        Active = true;
        PanelDepth = GameScene.TopMostDepth;
        // A show soon after a hide can meet the shrinking animation still running. Left alone, it
        // would end in cooldown and switch off the panel that is being shown again.
        tween.stopAllActions(loadingInner);
        tween.stopAllActions(loadingOuter);
        tween.runAction(loadingInner, RepeatForever(Ease(Easing.EaseInOut, RotateBy(2, 810))));
        tween.runAction(loadingOuter, Ease(Easing.EaseOutBack, ScaleTo(0.8f, 1)));
        overlay.show();
    }

    public void hide()
    {
        // A hide without a show does nothing, so the count cannot fall below 0 and swallow a later
        // show.
        if (shown == 0 || --shown > 0)
            return;
        // Another scene may be the active one by now.
        blockedScene?.unblockInGameRoutes();
        blockedScene = null;

        overlay.hide();
        tween.stopAllActions(loadingOuter);
        // The flower keeps turning while the plate shrinks; cooldown stops it once nothing is left
        // to see.
        tween.runAction(loadingOuter, Ease(Easing.EaseOutBack, ScaleTo(0.3f, 0)).then(CallFunc(cooldown)));
    }

    /// <summary>Shows it until the work has ended, in whatever way.</summary>
    public async Task during(Task work)
    {
        show();
        try
        {
            await work;
        }
        finally
        {
            // The overlay may have gone while the work ran. A failure of the work still reaches
            // the caller after this.
            if (this.Exists())
                hide();
        }
    }

    public async Task<T> during<T>(Task<T> work)
    {
        // The cast picks the overload without a result; without it this method would call itself
        // forever. The second await finds the task already ended and only takes its result.
        await during((Task)work);
        return await work;
    }

    private void cooldown()
    {
        tween.stopAllActions(loadingInner);
        Active = false;
    }
}
