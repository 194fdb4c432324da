/*
 * Lets flows that must not overlap wait for their turn. The add methods and block go through plan,
 * which inserts an entry, starts the loop in doPlanedAction and checks once a frame whether the
 * entry is done or cancelled. The loop takes entries from the front and awaits each one;
 * planedActionLaunched keeps it to a single loop. A locker made from a parent shares its context
 * and counts as blocked while the parent is.
 */
using System.Text;

namespace Brindlewick.Game.Framework.Routes;

public enum PlanedActionResult
{
    CancellationRequested = 1,
    Finished = 2,
}

/// <summary>A queue of named flows that run strictly one after another.</summary>
public class RoutesLocker(ISubjectContext context)
{
    /// <summary>
    /// Set only by the loop in doPlanedAction, so a parent that becomes busy does not by itself
    /// turn it true.
    /// </summary>
    public readonly BehaviorSubject<bool> isRouteBlocked = new(false);

    private readonly List<PlanedAction> planedActions = [];
    private readonly ISubjectContext context = context;
    private readonly RoutesLocker? parent;
    private PlanedAction? currentPlanedAction;
    private bool planedActionLaunched;

    public RoutesLocker(RoutesLocker parent)
        : this(parent.context) => this.parent = parent;

    public int planedActionsCount => planedActions.Count;

    /// <summary>
    /// The running entry has already left the list, so it has to be counted separately.
    /// </summary>
    public bool isBlockedPlanedList =>
        parent is { isBlockedPlanedList: true } || currentPlanedAction != null || planedActions.Count > 0;

    /// <summary>True once the queue is idle; false if the locker's context ends first.</summary>
    public async Task<bool> waitForUnblockPlanetList()
    {
        var ended = context.getCancellationToken();
        while (isBlockedPlanedList)
        {
            await Wait.NextFrame();
            // Checked only after a frame's wait; a queue that is idle at the call gives true even
            // if the context has ended.
            if (ended.IsCancellationRequested)
                return false;
        }
        return true;
    }

    public bool isPlanned(string actionId) =>
        currentPlanedAction?.id == actionId || planedActions.Any(entry => entry.id == actionId);

    /// <summary>
    /// Goes ahead of the waiting entries but does not interrupt the running one. Of two such calls,
    /// the later one runs first.
    /// </summary>
    public Task<PlanedActionResult> addPlanActionFirstAsync(
        string id,
        Func<Task>? actionTask,
        CancellationToken cancellationToken = default
    ) => plan(0, new PlanedAction(id, actionTask, cancellationToken));

    public Task<PlanedActionResult> addPlanActionLastAsync(
        string id,
        Func<Task>? actionTask,
        CancellationToken cancellationToken = default
    ) => plan(planedActions.Count, new PlanedAction(id, actionTask, cancellationToken));

    /// <summary>Holds the queue at its present end until the lock is released.</summary>
    public SubjectLocker.Lock block(ISubjectContext blockContext, string id)
    {
        var locker = new SubjectLocker(blockContext);
        // Taken before the entry is planned, because an idle queue starts the entry's action
        // within that very call.
        var held = locker.block(blockContext);
        addPlanActionLastAsync(id, locker.waitForUnblock).Forget();
        return held;
    }

    public string getDebugInfo()
    {
        var text = new StringBuilder();
        if (currentPlanedAction == null)
            text.Append("Current Planed Action - null \n");
        if (planedActions.Count == 0)
            text.Append("Planed Action list - empty \n");
        if (currentPlanedAction != null)
            text.Append($"\nCurrent Planed Action: {currentPlanedAction.id}\n\n");
        foreach (var (index, entry) in planedActions.Index())
            text.Append($"{index}: {entry.id}\n");
        return text.ToString();
    }

    private async Task<PlanedActionResult> plan(int position, PlanedAction entry)
    {
        planedActions.Insert(position, entry);
        doPlanedAction().Forget();
        // Cancelling releases the caller, not the queue: a running action goes on to its end, and
        // a waiting entry stays listed until its turn, when its action is skipped.
        while (!entry.isFinished && !entry.token.IsCancellationRequested)
            await Wait.NextFrame();
        // Cancellation takes precedence, even if the action has finished as well.
        return entry.token.IsCancellationRequested
            ? PlanedActionResult.CancellationRequested
            : PlanedActionResult.Finished;
    }

    private async Task doPlanedAction()
    {
        // A loop that is already running will reach the new entry, and a second one would run
        // actions side by side.
        if (planedActionLaunched)
            return;

        planedActionLaunched = true;
        while (isBlockedPlanedList)
        {
            isRouteBlocked.setValue(true);
            if (planedActions.Count == 0)
            {
                // Only the parent is busy.
                await Wait.NextFrame();
                continue;
            }
            currentPlanedAction = planedActions[0];
            planedActions.RemoveAt(0);
            await currentPlanedAction.run();
            currentPlanedAction = null;
        }
        // Cleared before false is emitted, so that a listener that plans an action at that moment
        // can start a new loop.
        planedActionLaunched = false;
        isRouteBlocked.setValue(false);
    }

    private sealed record PlanedAction(string id, Func<Task>? actionTask, CancellationToken token)
    {
        public bool isFinished { get; private set; }

        public async Task run()
        {
            try
            {
                if (actionTask != null && !token.IsCancellationRequested)
                    await actionTask();
            }
            catch (Exception failure)
            {
                // A failed action still counts as finished; otherwise its caller would wait on and
                // the queue would stop here.
                Log.Exception(failure);
            }
            isFinished = true;
        }
    }
}
