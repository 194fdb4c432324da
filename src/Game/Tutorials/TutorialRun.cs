using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials;

/// <summary>
/// One showing of a tutorial. Whatever it takes (the screen, the input, a listener) it takes through this class, which
/// gives all of it back however the run ends.
/// </summary>
public abstract class TutorialRun
{
    protected readonly ManualSubjectContext context = new();

    private Tutorial? active_overlay;
    private BlockGUI? blockGUI;

    public bool ended { get; private set; }

    public abstract void onEnd();

    public void skip() => onEnd();

    /// <summary>Takes the place of the overlay on show. An ended run shows none.</summary>
    public void addOverlay(Tutorial? overlay)
    {
        active_overlay?.hide();
        active_overlay = overlay;
        if (ended)
            overlay?.hide();
    }

    public void hideOverlay() => addOverlay(null);

    /// <summary>The guide that the run shows now, if any.</summary>
    protected Tutorial? shownOverlay => active_overlay;

    /// <summary>Puts the guide on show, over a darkness with one round hole.</summary>
    protected Tutorial showCircleOverlay(
        ISceneLayer layer,
        string text,
        LevelTutorial.CircleConfig hole,
        TutorialConfig config
    )
    {
        var overlay = LevelTutorial.createCircleOverlayStatic(layer, TutorialTemplate.Circle, text, hole, config);
        addOverlay(overlay);
        return overlay;
    }

    /// <summary>Gives everything back. False when the run had ended before.</summary>
    protected bool release()
    {
        if (ended)
            return false;
        ended = true;
        hideOverlay();
        unblock();
        context.unsubscribeAll();
        return true;
    }

    /// <summary>Should the scene or pop-up go before the run ends, the tutorial is left to come again.</summary>
    protected void dependOn(ISceneLayer layer, TutorialProgress? progress)
    {
        layer.Destroyed += abandon;
        atEnd(() => layer.Destroyed -= abandon);
        if (!layer.Exists())
            abandon();

        void abandon()
        {
            if (release())
                progress?.giveBack();
        }
    }

    protected void atEnd(Action undo)
    {
        if (ended)
            undo();
        else
            context.registerSubscription(undo);
    }

    protected void listen(SignalVoid signal, Action handler)
    {
        var guarded = whileRunning(handler);
        signal.AddListener(guarded);
        atEnd(() => signal.RemoveListener(guarded));
    }

    /// <summary>
    /// The back key, while the lesson keeps the screen to itself, is answered by a beat of the guide's card and of her
    /// Skip where she offers it, so that the press is not met with silence; she stays, Skip or not. Where the key has somewhere to go, as a pop-up on
    /// top or a way out that the step leaves free, it goes there instead.
    /// </summary>
    /// <param name="isHeld">Whether the lesson holds the key now.</param>
    protected void answerBackKey(Func<bool> isHeld) =>
        listen(
            DeviceInput.Instance.onBackPressed,
            () =>
            {
                if (isHeld())
                    shownOverlay?.answerBackKey();
            }
        );

    /// <summary>For a run that is written as one flow. The flow goes no further when the run ends first.</summary>
    protected Task waitFor(SignalVoid signal)
    {
        var raised = new TaskCompletionSource();
        listen(signal, () => raised.TrySetResult());
        atEnd(() => raised.TrySetCanceled());
        return raised.Task;
    }

    protected void listen<T>(Signal<T> signal, Action handler)
    {
        Action<T> guarded = _ => whileRunning(handler)();
        signal.AddListener(guarded);
        atEnd(() => signal.RemoveListener(guarded));
    }

    protected void listen<T>(Signal<T> signal, Action<T> handler)
    {
        Action<T> guarded = value => whileRunning(() => handler(value))();
        signal.AddListener(guarded);
        atEnd(() => signal.RemoveListener(guarded));
    }

    protected void listen<T>(SubjectBase<T> subject, Action handler) => listen(subject, _ => handler());

    protected void listen<T>(SubjectBase<T> subject, Action<T> handler)
    {
        if (!ended)
            subject.subscribe(context, value => whileRunning(() => handler(value))());
    }

    /// <summary>
    /// Switches off the input of what the layer holds now. A scene's pop-ups are spared: one that has opened
    /// meanwhile must stay closable.
    /// </summary>
    protected void block(ISceneLayer layer)
    {
        if (ended)
            return;
        foreach (var part in layer.Children.Where(child => child is not (PopUp or Tutorial)))
        {
            if (blockGUI == null)
                blockGUI = new BlockGUI(part);
            else
                blockGUI.blockLayer(part);
        }
    }

    protected void letThrough(Node layer) => blockGUI?.ignoreLayer(layer);

    protected void unblock()
    {
        blockGUI?.unblockGUI();
        blockGUI = null;
    }

    // A signal that is being raised still calls the listeners that it had at its start.
    private Action whileRunning(Action handler) =>
        () =>
        {
            if (!ended)
                handler();
        };
}
