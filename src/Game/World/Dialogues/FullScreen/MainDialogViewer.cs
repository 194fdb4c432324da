/*
 * Runs a dialogue as a chain of delayed steps. startDialog leads to open, then showNextPhrase
 * shows one phrase and hands itself to the typer as the callback, until the phrases run out or the
 * player skips; endDialog then animates everything away and onClosed reports the result. The
 * waiting step sits in a single slot filled by plan, so ending early also drops whatever was due
 * next. activeDialog stays set until onClosed, which keeps a second dialogue out during the
 * closing animation.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.View;
using HeroPosition = Brindlewick.Game.World.Dialogues.MDialogPhrase.HeroPosition;

namespace Brindlewick.Game.World.Dialogues.FullScreen;

/// <summary>Plays a dialogue over the whole screen, between black bars: two portraits, and a text that is typed.</summary>
public sealed partial class MainDialogViewer : Panel
{
    /// <summary>The brightness and size of whoever is listening.</summary>
    private const float DIMMED = 0.8f;

    /// <summary>How long after a dialogue has gone a tap is still taken as one more tap through its lines.</summary>
    private const float TAP_THROUGH_SECONDS = 0.4f;

    /// <summary>
    /// Full width and no height, so a bar only ever grows or shrinks vertically.
    /// </summary>
    private static readonly Vector2 barHidden = new(1, 0);

    public readonly SignalVoid signalOnDialogStarted = new();
    public readonly SignalVoid signalOnDialogFinished = new();

    private readonly WorldRenderer? worldRenderer;
    private readonly DialogPhraseTyper textViewer;
    private DialogStaging? staging;
    /// <summary>
    /// Index of the next phrase to show, so the one on screen is at activePhrase - 1, and 0 means
    /// that none has been shown yet.
    /// </summary>
    private int activePhrase;
    private CallbackSuccess? dialogCallback;
    private MapNewTask? currentTaskIcon;
    /// <summary>
    /// The side that spoke last; the phrase sound plays only when the speaker changes sides.
    /// </summary>
    private Hero? lastHero;
    private NextScreenInfo? lastScreenInfo;
    /// <summary>
    /// Set by endDialog and cleared by the next startDialog. It is needed because activeDialog is
    /// still set while the dialogue closes.
    /// </summary>
    private bool isClosing;

    /// <param name="worldRenderer">The map whose characters act the dialogue out, if any.</param>
    public MainDialogViewer(WorldRenderer? worldRenderer)
    {
        (this.worldRenderer, Active) = (worldRenderer, false);
        textViewer = text.AddComponent(new DialogPhraseTyper(text));
        layout();
        buttonClickEater.signalOnClick.AddListener(onSkipClick);
        buttonSkip.signalOnClick.AddListener(onSkipWholeDialogClick);
    }

    public SerDialog? activeDialog { get; private set; }

    private UTweenManager tween => this.getTweenManager();

    /// <param name="callback">True at the end; false at once while another dialogue runs.</param>
    public void startDialog(SerDialog dialog, CallbackSuccess? callback)
    {
        Active = true;
        if (activeDialog != null)
        {
            Log.Warning("The dialog is running");
            callback?.Invoke(false);
            return;
        }
        (activeDialog, dialogCallback, activePhrase, isClosing) = (dialog, callback, 0, false);
        (lastHero, lastScreenInfo) = (null, null);
        staging = worldRenderer == null ? null : new DialogStaging(worldRenderer);
        signalOnDialogStarted.Invoke();
        // An empty dialogue is allowed: it opens, finds no phrase to show, closes again and
        // reports true.
        if (dialog.phrases.Count > 0)
            staging?.prepare(getScreenInfo(dialog, 0));
        buttonClickEater.Active = true;

        // Looks for the first phrase anywhere in the dialogue that names a background, not just at
        // the opening one. If no picture is found for it, the bars start without the wait.
        bool hasBackground =
            dialog.phrases.Find(phrase => phrase.heroBackground != null) is { } first && backdrop.bringIn(first);
        plan(hasBackground ? DialogBackdrop.BACKGROUND_APPEAR_TIME : 0, open);
    }

    public void onSkipClick()
    {
        if (activeDialog == null)
            return;
        // Comes before the skip: once a next phrase is played, the staging no longer knows whose
        // actions to reset.
        staging?.cancelActions();
        skipPhrase();
    }

    public void skipPhrase() => textViewer.skip();

    public void onSkipWholeDialogClick()
    {
        // A second press during the closing would start the closing animation and its wait afresh.
        if (activeDialog == null || isClosing)
            return;
        staging?.cancelActions();
        if (activePhrase > 0)
            AnalyticsManager.Instance.logSkipDialog(activeDialog.phrases[activePhrase - 1]);
        endDialog();
    }

    /// <summary>The one delayed step: a new one takes the place of any that is waiting.</summary>
    private void plan(float seconds, CallbackVoid step) => animate(this, seconds, UTweenAction.CallFunc(step));

    /// <summary>
    /// Each node has one animation at a time, as a new one stops the old. Things that move together
    /// therefore need separate nodes, and plan uses the viewer itself as its node.
    /// </summary>
    private void animate(Node node, float delay, UTweenAction action)
    {
        tween.stopAllActions(node);
        tween.runAction(node, UTweenAction.DelayTime(delay).then(action));
    }

    /// <summary>
    /// The parts follow each other: top bar from 0 to 0.4 seconds, bottom bar to 1.0, text box to
    /// 1.6, and the first phrase at 2.
    /// </summary>
    private void open()
    {
        animate(topBorder, 0, UTweenAction.ScaleTo(0.4f, 1));
        animate(bottomBorder, 0.4f, UTweenAction.ScaleTo(0.6f, 1));
        animate(
            dialogBackground,
            1,
            UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.MoveTo(0.6f, dialogShownPosition))
        );
        plan(2, showNextPhrase);
    }

    private void showNextPhrase()
    {
        // getScreenInfo still reads the previous lastScreenInfo here, as the assignment happens
        // after it returns.
        if (activeDialog is { } dialog && activePhrase < dialog.phrases.Count)
            showPhrase(lastScreenInfo = getScreenInfo(dialog, activePhrase++));
        else
            endDialog();
    }

    /// <summary>Opposite the speaker stands whoever answers next, or else whoever stood there last.</summary>
    private NextScreenInfo getScreenInfo(SerDialog dialog, int index)
    {
        var phrase = dialog.phrases[index];
        var otherSide = phrase.heroPosition == HeroPosition.Left ? HeroPosition.Right : HeroPosition.Left;
        // For the phrases A left, B left, C right, both A and B get C opposite them. C finds no
        // later phrase on the left and takes B from the last screen; the result is null if that
        // side has never been used.
        var answer = dialog.phrases.Skip(index + 1).FirstOrDefault(later => later.heroPosition == otherSide);
        return new(phrase, answer ?? lastScreenInfo?.getPhraseInPosition(otherSide));
    }

    private void showPhrase(NextScreenInfo screen)
    {
        var (main, secondary) = screen;
        announce(main.taskId);
        bool isOnLeft = main.heroPosition == HeroPosition.Left;
        var (speaker, listener) = isOnLeft ? (leftHero, rightHero) : (rightHero, leftHero);
        // A phrase without a known speaker leaves that side's portrait and lastHero untouched.
        if (MDialogHerosHolder.Instance.getHero(main.hero) != null)
        {
            if (speaker != lastHero)
                SoundManager.playEffectOnce(soundPhraseChange, 250);
            lastHero = speaker;
            speaker.show(main, isSpeaking: true);
        }
        if (secondary != null)
            listener.show(secondary, isSpeaking: false);
        // The picture follows whoever stands on the right: at full brightness while they speak,
        // dimmed while the left side does. With nobody on the right it stays as it was.
        if ((isOnLeft ? secondary : main) is { } onTheRight)
            backdrop.show(onTheRight, isOnLeft ? DIMMED : 1);

        staging?.play(screen);
        textViewer.clean();
        plan(0.1f, () => textViewer.typePhrase(main, showNextPhrase, canClearTextOnStart: true));
    }

    private void announce(int taskId)
    {
        currentTaskIcon?.hide();
        currentTaskIcon = null;
        // The former icon is already gone by now, so a taskId of 0 serves to remove it without a
        // successor.
        if (taskId == 0 || WorldHolder.Instance.tasks.getTaskById(taskId) is not { } task)
            return;
        currentTaskIcon = taskIconPlace.Add(new MapNewTask());
        currentTaskIcon.setTaskInfo(task);
        currentTaskIcon.show();
        SoundManager.playEffect(soundNewTask);
    }

    /// <summary>
    /// The box drops from 0 to 0.3 seconds and the bars shrink from 0.3 to 0.6, when onClosed runs.
    /// Lengthening either means lengthening that wait.
    /// </summary>
    private void endDialog()
    {
        isClosing = true;
        leftHero.hide();
        rightHero.hide();
        announce(taskId: 0);
        textViewer.clean();
        animate(
            dialogBackground,
            0,
            UTweenAction.Ease(Easing.EaseInBack, UTweenAction.MoveTo(0.3f, dialogHiddenPosition))
        );
        animate(topBorder, 0.3f, UTweenAction.ScaleTo(0.3f, barHidden));
        animate(bottomBorder, 0.3f, UTweenAction.ScaleTo(0.3f, barHidden));
        backdrop.takeAway();
        staging?.restoreRotations();
        plan(0.6f, onClosed);
    }

    private void onClosed()
    {
        signalOnDialogFinished.Invoke();
        var callback = dialogCallback;
        (activeDialog, dialogCallback, staging) = (null, null, null);
        // A player tapping quickly through the lines taps once more as the dialogue goes: that tap still lands here,
        // not on the map's play button, which stands where the text did.
        animate(
            buttonClickEater,
            TAP_THROUGH_SECONDS,
            UTweenAction.CallFunc(() => buttonClickEater.Active = activeDialog != null)
        );
        // Called last, with activeDialog already cleared, so the callback can start the next
        // dialogue at once. The delayed check above then finds that dialogue and leaves the tap
        // catcher on.
        callback?.Invoke(true);
    }
}
