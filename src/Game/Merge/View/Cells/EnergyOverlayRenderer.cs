/*
 * Plays two separate effects over a producer: a burst of sparks, and a mark that fades in and out.
 * The item's energy cost fixes the colour of both at construction, and stopAnimations ends them
 * together.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>The sparks of a producer that is ready, and the mark that its tap costs energy: blue for more than one.</summary>
public sealed class EnergyOverlayRenderer : Node
{
    private readonly UTweenManager tween;
    private readonly EffectClip energyClip;
    /// <summary>
    /// Stays active and is hidden by its alpha alone, so the fades are all that shows it.
    /// </summary>
    private readonly CellMark mark = new(depth: 6) { Alpha = 0 };
    private readonly EffectPlayer sparks = new() { Depth = 5 };
    private bool isMarkAnimated;

    public EnergyOverlayRenderer(MergeItem item, UTweenManager tween)
    {
        this.tween = tween;
        // A cost of 1 gives yellow, 2 or more blue.
        var isCostly = item.energyUsedByGenerator > 1;
        energyClip = isCostly ? BoardClips.energyBlue : BoardClips.energyYellow;
        mark.show(Sprite.Get(isCostly ? "board/marks/energy-blue" : "board/marks/energy-yellow"));
        Add(sparks);
        Add(mark);
    }

    public void playEnergyAnimation()
    {
        // The whole fade lasts 0.4 + 1.2 + 0.4 = 2 seconds, and a new call replaces one still
        // running.
        isMarkAnimated = true;
        tween.replaceActions(
            mark,
            UTweenAction
                .FadeToWidget(0.4f, 1)
                .then(UTweenAction.DelayTime(1.2f))
                .then(UTweenAction.FadeToWidget(0.4f, 0))
        );
    }

    public void playProduceAnimation() => sparks.play(energyClip, speed: 0.5f);

    public void stopAnimations()
    {
        sparks.stop();
        // Without a mark played since the last stop, there is nothing to fade.
        if (isMarkAnimated)
            tween.replaceActions(mark, UTweenAction.FadeToWidget(0.05f, 0));
        isMarkAnimated = false;
    }
}
