namespace Brindlewick.Game.Events.Common;

/// <summary>The button of a running event: its picture on a rosette, over the time that is left.</summary>
public class EventSticker : GameButton
{
    private const float SIZE = 164;

    /// <summary>
    /// The countdown ran out while the sticker was shown, and nothing else holds the scene. An end that had come before
    /// is left to the map's start routes, which would otherwise show it a second time.
    /// </summary>
    public readonly SignalVoid signalOnTimeUp = new();

    public readonly AttentionIcon attentionIcon = new AttentionIcon(52) { animateAmplitude = 0.4f }.Hidden();
    private readonly BackwardTimer timer = new(
        Theme.amount(size: 28).With(label => label.MaxWidth = SIZE - 24),
        showsClock: false
    );
    private bool wasRunning;

    public EventSticker(Sprite? picture, Hue hue)
        : base(new Stack(SIZE, SIZE + 14))
    {
        look.Add([
            new Picture(Shapes.button(hue, radius: SIZE), SIZE - 20, SIZE - 20).At(Align.Top, y: -8),
            new Picture(picture, SIZE - 20, SIZE - 20).At(Align.Top, y: 4),
            new Picture(Shapes.lozenge(hue, outlined: true), SIZE, 46) { timer.At(Align.Center, y: 1) }.At(
                Align.Bottom
            ),
            attentionIcon.On(Align.TopLeft, 22, -24),
        ]);
        timer.signalOnTimeUp.AddListener(() => announceTimeUp().Forget());
    }

    public void countDownTo(BackendTime end)
    {
        wasRunning = BackendTime.Now < end;
        timer.startTimer(end);
    }

    protected void hide() => Active = false;

    /// <summary>
    /// For an event whose end the map's start routes may leave to a later visit: an end that had come before the
    /// sticker was shown is announced too, once the map is free, and only while the sticker still stands.
    /// </summary>
    public void announceEndThatCameBefore()
    {
        if (!wasRunning)
            announceTimeUp(evenIfOverBefore: true).Forget();
    }

    private async Task announceTimeUp(bool evenIfOverBefore = false)
    {
        if (!wasRunning && !evenIfOverBefore)
            return;
        await Wait.Until(() =>
            !this.Exists() || (!PopUp.isRequestPending && GameScene.activeScene is { canShowInGameRoute: true })
        );
        if (this.Exists() && Active)
            signalOnTimeUp.Invoke();
    }
}
