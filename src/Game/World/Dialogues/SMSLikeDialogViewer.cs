using Brindlewick.Game.Merge.View.Effects;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>Plays a dialogue as a thread of messages over the darkened map, one message for each tap.</summary>
public sealed partial class SMSLikeDialogViewer : Panel
{
    private const float BLACK_DELAY_SHOW = 0.5f;
    private const float BLACK_DELAY_HIDE = 0.8f;
    private const int MAX_PIECES_ON_SCENE = 4;
    private const float SCROLL_DURATION = 1;

    /// <summary>
    /// How long after the dark has gone presses still go to nobody. The map's display comes back meanwhile, and a
    /// quick reader's next tap, meant for the chat, must not open what lies under its button.
    /// </summary>
    private const float HUSH_SECONDS = 0.3f;

    /// <summary>
    /// A press where the Next button stood, within the reader's pace of the last line's close or of the press before,
    /// is taken as one more Next and does nothing: a reader who cannot tell the last line from the others presses on at
    /// the pace at which the lines came, and the board's button lies right there. One who pauses longer than that, or
    /// presses anywhere else, has moved on, and the board's button answers.
    /// </summary>
    /// <remarks>
    /// The pace is a little over the time that the reader took over the last line, within these bounds: quick readers
    /// still press again a good second later, and one who takes two seconds and more over a line is still caught at the
    /// press too many; the slowest find the board's button working three seconds after the close, or at their next
    /// press.
    /// </remarks>
    private const float PACE_SLACK = 1.25f;
    private const float PACE_LEAST_SECONDS = 1.5f;
    private const float PACE_MOST_SECONDS = 3;

    /// <summary>However a reader presses on, the board's button is given back this long after the hush.</summary>
    private const float ECHO_MOST_SECONDS = 6;

    /// <summary>
    /// After the first press past the close, only a press this quick after the one before is still one more Next: one
    /// who missed the last line presses once more at the lines' pace, one who hammers on keeps hammering, but one who
    /// presses again at a reader's pace at the map that answered nothing means its button.
    /// </summary>
    private const float ECHO_QUICK_SECONDS = 1.2f;

    private const int ECHO_END_TAG = 1,
        ECHO_PACE_TAG = 2;

    private readonly List<SMSDialogPiece> spawnedDialogPieces = [];

    /// <summary>
    /// The beat that answers the back key: a button is small beside the bubbles, and a short or slight swell of it
    /// passes unseen. It stays plainly larger for about 0.4 s.
    /// </summary>
    private const float BEAT_SECONDS = 0.6f;
    private const float BEAT_SCALE = 1.15f;

    private int _activePhrase;

    private CallbackSuccess? _dialogCallback;
    private bool isPhaseOnProcess;
    private bool isClosing;

    /// <summary>Set by a back key pressed while the dark still fades in, before the button that it answers shows.</summary>
    private bool isBackOwed;

    /// <summary>When the reader last pressed to read on, and how long they take over a line, a little over.</summary>
    private float readOnAt;
    private float readerPace = PACE_LEAST_SECONDS;

    /// <summary>Until when a press where the Next button stood is one more Next.</summary>
    private float echoUntil;

    public SMSLikeDialogViewer()
    {
        Active = false;
        layout();
        _buttonNext.signalOnClick.AddListener(onReadOnClick);
        _buttonClickEater.signalOnClick.AddListener(onReadOnClick);
        _buttonSkip.signalOnClick.AddListener(onSkipWholeDialogClick);
        _nextEcho.Destroyed += () => Pointer.PressChanged -= onAnyPress;
    }

    public SignalVoid SignalOnDialogStarted { get; } = new();
    public SignalVoid SignalOnDialogFinished { get; } = new();
    public SerDialog? activeDialog { get; private set; }

    /// <summary>The world whose script plays the running dialogue.</summary>
    public WorldTaskController? worldTaskController { get; private set; }

    private UTweenManager _tween => this.getTweenManager();

    /// <param name="callback">True after the last phrase or a skip; false at once while another dialogue runs.</param>
    public void startDialog(WorldTaskController? controller, SerDialog dialog, CallbackSuccess? callback)
    {
        if (activeDialog != null)
        {
            Log.Warning("The dialog is running");
            callback?.Invoke(false);
            return;
        }
        initSettings();
        endEcho();
        (worldTaskController, activeDialog, _dialogCallback) = (controller, dialog, callback);
        (_activePhrase, isPhaseOnProcess, isClosing, isBackOwed) = (0, false, false, false);
        Active = true;
        open().Forget();
    }

    public void onNextDialogClick() => showNextPhrase().Forget();

    /// <summary>The reader's press, which also sets the pace at which they read.</summary>
    private void onReadOnClick()
    {
        if (activeDialog != null && !isClosing)
        {
            var now = Clock.Time;
            readerPace = Math.Clamp((now - readOnAt) * PACE_SLACK, PACE_LEAST_SECONDS, PACE_MOST_SECONDS);
            readOnAt = now;
        }
        onNextDialogClick();
    }

    public void onSkipWholeDialogClick() => endDialog().Forget();

    /// <summary>
    /// The back key does not cut a conversation short, so it is answered by a beat of the button that reads on, and
    /// is not met with silence. A press before the button shows is answered as it comes; none while the chat closes.
    /// </summary>
    /// <returns>Whether a dialogue was running and took the key.</returns>
    public bool answerBack()
    {
        if (activeDialog == null || !Active)
            return false;
        var button =
            _buttonNext.ActiveInHierarchy ? _buttonNext
            : _buttonSkip.ActiveInHierarchy ? _buttonSkip
            : null;
        if (isClosing)
            return true;
        if (button == null)
            isBackOwed = true;
        else
            _tween.answerBeat(button, BEAT_SCALE, BEAT_SECONDS);
        return true;
    }

    /// <summary>Removes every piece.</summary>
    public void initSettings()
    {
        _tween.stopAllActions(_scrollTweenable);
        _scrollTweenable.Y = 0;
        _container.DestroyChildren();
        spawnedDialogPieces.Clear();
    }

    private async Task open()
    {
        if (!await _tween.runActionAsync(_backgroundNodeFullScreen, UTweenAction.FadeToWidget(BLACK_DELAY_SHOW, 1)))
            return;
        _buttonNext.Active = _buttonClickEater.Active = true;
        (readOnAt, readerPace) = (Clock.Time, PACE_LEAST_SECONDS);
        if (isBackOwed)
            _tween.answerBeat(_buttonNext, BEAT_SCALE, BEAT_SECONDS);
        SignalOnDialogStarted.Invoke();
        await showNextPhrase();
    }

    private async Task showNextPhrase()
    {
        if (isPhaseOnProcess || isClosing || activeDialog == null)
            return;
        if (activeDialog.phrases.ElementAtOrDefault(_activePhrase) is not { } phrase)
        {
            await endDialog();
            return;
        }
        isPhaseOnProcess = true;
        try
        {
            await addPhrase(phrase);
        }
        finally
        {
            _activePhrase++;
            _buttonSkip.Active = _activePhrase >= 2;
            isPhaseOnProcess = false;
        }
    }

    private async Task addPhrase(SerDialogPhrase phrase)
    {
        var piece = _container.Add(new SMSDialogPiece(phrase.heroPosition == MDialogPhrase.HeroPosition.Right));
        piece.init(MDialogHerosHolder.Instance.getHero(phrase.hero), phrase);
        spawnedDialogPieces.Add(piece);
        // Each new piece finds the thread back at its start.
        _scrollTweenable.Y = 0;
        if (spawnedDialogPieces.Count > MAX_PIECES_ON_SCENE && !await scrollOldestAway(piece))
            return;
        SoundManager.playEffectOnce(soundPhraseChange, 250);
        await piece.showSpawnAnimation();
    }

    /// <summary>Where the thread scrolls to show the new piece: measured from its lower edge, in the thread's middle.</summary>
    private static float scrollTargetFor(float pieceBottom, float pieceHeight) =>
        -(pieceBottom + pieceHeight + MathF.Truncate(pieceHeight / 2));

    /// <summary>False when the dialogue ended meanwhile.</summary>
    private async Task<bool> scrollOldestAway(SMSDialogPiece newest)
    {
        var oldest = spawnedDialogPieces[0];
        spawnedDialogPieces.RemoveAt(0);
        oldest.showHideAnimation().Forget();
        var target = scrollTargetFor(newest.BoxIn(_container).Bottom, newest.getHeight());
        var scroll = UTweenAction.MoveTo(SCROLL_DURATION, new(0, target));
        if (!await _tween.runActionAsync(_scrollTweenable, UTweenAction.Ease(Easing.EaseInOutBack, scroll)))
            return false;
        // The others close up into its room, so the thread gives back what it took.
        var room = oldest.getHeight() + _container.Gap;
        oldest.Destroy();
        _scrollTweenable.Y -= room;
        return true;
    }

    private async Task endDialog()
    {
        if (isClosing || activeDialog == null)
            return;
        // Beneath the dark, it takes what the dark lets through as it goes. Every press meanwhile is the reader's.
        (isClosing, _hush.Active) = (true, true);
        echoUntil = Clock.Time + readerPace;
        Pointer.PressChanged -= onAnyPress;
        Pointer.PressChanged += onAnyPress;
        initSettings();
        _tween.stopAllActions(_backgroundNodeFullScreen);
        if (!await _tween.runActionAsync(_backgroundNodeFullScreen, UTweenAction.FadeToWidget(BLACK_DELAY_HIDE, 0)))
            return;
        _nextEcho.Size = _buttonNext.Size;
        _buttonNext.Active = _buttonSkip.Active = _buttonClickEater.Active = false;
        _tween.delayTime(HUSH_SECONDS, endHush);
        SignalOnDialogFinished.Invoke();
        // Free before the callback, which may start the next dialogue.
        var callback = _dialogCallback;
        (activeDialog, _dialogCallback, worldTaskController) = (null, null, null);
        callback?.Invoke(true);
    }

    /// <summary>A chat that has started meanwhile keeps the viewer.</summary>
    private void endHush()
    {
        _hush.Active = false;
        if (activeDialog != null)
            return;
        if (Clock.Time >= echoUntil)
        {
            endEcho();
            return;
        }
        _nextEcho.Active = true;
        endEchoAfter(ECHO_MOST_SECONDS, ECHO_END_TAG);
        endEchoAfter(echoUntil - Clock.Time, ECHO_PACE_TAG);
    }

    /// <summary>
    /// While the chat closes every press is the reader's; then the echo takes the presses on it whole, their releases
    /// with them, until one lands elsewhere or comes after a pause, which past the first is a short one.
    /// </summary>
    private void onAnyPress(Widget? target, bool pressed)
    {
        if (!pressed)
            return;
        // A press past the close has been taken: the next is only if it comes quickly.
        var window = Math.Min(readerPace, ECHO_QUICK_SECONDS);
        if (_hush.Active)
        {
            echoUntil = Clock.Time + window;
            return;
        }
        if (target != _nextEcho)
        {
            endEcho();
            return;
        }
        echoUntil = Clock.Time + window;
        _tween.stopAllActionsByTag(_nextEcho, ECHO_PACE_TAG);
        endEchoAfter(window, ECHO_PACE_TAG);
    }

    private void endEchoAfter(float seconds, int tag)
    {
        var wait = UTweenAction.DelayTime(seconds);
        wait.callback = endEcho;
        _tween.runAction(_nextEcho, wait, tag);
    }

    private void endEcho()
    {
        Pointer.PressChanged -= onAnyPress;
        _tween.stopAllActions(_nextEcho);
        _nextEcho.Active = false;
        if (activeDialog == null)
            Active = false;
    }
}
