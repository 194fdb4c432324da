/*
 * Shows how far a constraint has come as a clockwise fill over a dial, and hides itself when there
 * is none. setConstraint() redraws at once and Update() at intervals of at least 0.2 seconds, both
 * through updateTimer().
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>A little clock that fills while a producer, a chest or a bubble waits.</summary>
public sealed class TimeConstraintRenderer : CellMark
{
    private const float REFRESH_INTERVAL = 0.2f;

    private readonly Picture elapsed = new("board/marks/timer-fill", 56, 56) { Reveal = Reveal.Clockwise, Y = -3 };
    private TimeConstraintInfo? lastConstraint;
    private float sinceRefresh;
    private bool isTicking = true;

    public TimeConstraintRenderer()
        : base(isAtTop: true)
    {
        show(Sprite.Get("board/marks/timer-dial"));
        Add(elapsed);
    }

    /// <summary>Once paused, the clock only moves when it is given a timer.</summary>
    public bool isPaused { get; set; }

    public void setConstraint(TimeConstraintInfo? constraint)
    {
        // Only the change from a constraint to none makes the sound; null after null is silent.
        if (constraint == null && lastConstraint != null)
            BoardSounds.creatorReady.play();
        lastConstraint = constraint;
        updateTimer();
    }

    protected override void Update()
    {
        sinceRefresh += Clock.Delta;
        if (!isTicking || sinceRefresh < REFRESH_INTERVAL)
            return;
        sinceRefresh = 0;
        isTicking = !isPaused;
        if (isTicking)
            updateTimer();
    }

    private void updateTimer()
    {
        // Without a valid backend time the clock keeps its last look, even if the constraint has
        // just changed, until a later call finds the time valid.
        if (!BackendTimeManager.Instance.isTimeValid)
            return;
        Active = lastConstraint != null;
        elapsed.Shown = lastConstraint?.getPercents() ?? 0;
    }
}
