/*
 * Flies up to two labels from one origin, experience first and crystals after a short delay. For
 * each amount above zero, fly has startFlying add a label, queue its tweens and return its travel
 * time, from which fly schedules the callback. The labels remove themselves on landing, and no
 * counter is changed here.
 */
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.UI.Rewards;

/// <summary>Flies "+5" labels of experience and crystals to their counters, in this node's space.</summary>
public sealed class ExperienceFlyAnimation(Node experienceFlyTo, Node? crystalsFlyTo = null) : Node
{
    private const float SCALE_IN = 0.2f;
    private const float SPEED = 900;
    private const float CRYSTALS_DELAY = 0.3f;

    public void fly(Node origin, int experience, int crystals, CallbackVoid? callback)
    {
        var (delay, last) = (0f, 0f);
        if (experience > 0)
        {
            last = startFlying(delay, new ExperienceLabel(experience), origin, experienceFlyTo);
            delay = CRYSTALS_DELAY;
        }

        if (crystals > 0)
            last = startFlying(delay, new CrystalsFlyingLabel(crystals), origin, crystalsFlyTo ?? experienceFlyTo);
        // Timed from the label started last: crystals 900 units away after experience give 0.3 + 1
        // + 0.2 = 1.5 s. With both amounts zero the delay is 0.
        this.getTweenManager().delayTime(delay + last, callback);
    }

    /// <summary>Answers how long the label is on its way after the delay.</summary>
    private float startFlying(float delay, Widget label, Node origin, Node target)
    {
        Add(label);
        (label.Position, label.Scale) = (PositionOf(origin), Vector2.Zero);
        var end = PositionOf(target);
        // Constant speed, so a longer way takes longer: 450 units take 0.5 s.
        var duration = Vector2.Distance(label.Position, end) / SPEED;
        this.getTweenManager()
            .runAction(
                label,
                DelayTime(delay).then(ScaleTo(SCALE_IN, 1)).then(MoveTo(duration, end)).then(RemoveFromParent())
            );
        // Must match the tween chain above without its delay, which the caller adds.
        return duration + SCALE_IN;
    }
}

public abstract class FlyingAmountLabel : Row
{
    protected FlyingAmountLabel(Sprite icon, int count)
        : base(gap: 6) =>
        Add([
            new Picture(icon, 80),
            Theme.amount().With(label => label.text = "+" + NumbersFormat.formatLongNumber(count)),
        ]);
}

public sealed class ExperienceLabel(int count) : FlyingAmountLabel(Icons.star, count);

public sealed class CrystalsFlyingLabel(int count) : FlyingAmountLabel(Icons.crystal, count)
{
    /// <summary>
    /// Tied to the label waking, not to the end of its delay.
    /// </summary>
    protected override void Awake() => SoundManager.playEffectOnce(Sounds.Get("rewards/crystals-fly"), 1500);
}
