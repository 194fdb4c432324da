/*
 * Shows the chest sticker with its countdown above a bar of levels gained. The owner calls init to
 * fill in the numbers, and show and hide to fade the icon. The two flags are not reset, so each
 * fade runs at most once for an icon.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.TreasureChest;

/// <summary>The event's sticker, over the levels gained towards the chest.</summary>
public sealed class TreasureChestIcon : Column
{
    public readonly record struct Params(int currentLevel, int totalLevels, BackendTime eventEnd);

    private const float SHOW_DURATION = 0.5f;
    private const float HIDE_DURATION = 0.1f;

    private readonly EventSticker button = new(Sprite.Get("events/treasure-chest/chest"), Hue.purple);
    private readonly ProgressBar progressBar = Theme.bar(Hue.green, 164, 48);
    private readonly ZiduzLabel progressLevels = Theme.amount(size: 28);
    private bool showStarted;
    private bool hideStarted;

    public TreasureChestIcon()
        : base(gap: 4) => Add([button, progressBar.Holding(progressLevels)]);

    public SignalVoid signalOnClick => button.signalOnClick;

    public void init(Params args)
    {
        // Keeps the count within the goal: 12 of 10 levels shows as "10/10", and -1 as "0/10".
        int current = Math.Min(Math.Max(args.currentLevel, 0), args.totalLevels);
        button.countDownTo(args.eventEnd);
        progressLevels.text = $"{current}/{args.totalLevels}";
        // The divisor is at least 1, so a goal of zero gives an empty bar instead of 0/0.
        progressBar.Value = (float)current / Math.Max(args.totalLevels, 1);
    }

    public void show()
    {
        if (showStarted)
            return;
        (showStarted, Alpha) = (true, 0);
        this.getTweenManager().runAction(this, UTweenAction.FadeToWidget(SHOW_DURATION, 1));
    }

    public void hide()
    {
        if (hideStarted)
            return;
        hideStarted = true;
        // Stops a fade-in that is still running, which would otherwise pull the alpha up while
        // this one pulls it down.
        this.getTweenManager().stopAllActions(this);
        this.getTweenManager().runAction(this, UTweenAction.FadeToWidget(HIDE_DURATION, 0));
    }
}
