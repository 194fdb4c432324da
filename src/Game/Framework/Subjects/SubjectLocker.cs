namespace Brindlewick.Game.Framework.Subjects;

public interface ISubjectLockable
{
    SubjectLocker.Lock block(ISubjectContext blockContext);
}

/// <summary>
/// Counts the reasons that block something. Releases are delayed, so that a block which is released and at once
/// taken again lets nothing through in between.
/// </summary>
public class SubjectLocker(ISubjectContext context) : ISubjectLockable
{
    public const int MILLISECONDS_DELAY = 200;

    /// <summary>Follows this locker's own count, not its parent's.</summary>
    public readonly BehaviorSubject<bool> isRouteBlocked = new(false);

    private readonly ISubjectContext context = context;
    private readonly SubjectLocker? parent;

    public SubjectLocker(SubjectLocker parent)
        : this(parent.context) => this.parent = parent;

    public int blockRequests { get; private set; }

    public bool isBlocked => blockRequests > 0 || parent is { isBlocked: true };

    /// <summary>Blocks until the lock is released or <paramref name="blockContext"/> ends.</summary>
    public Lock block(ISubjectContext blockContext)
    {
        blockSubject();
        isRouteBlocked.setValue(true);
        return new Lock(this, blockContext);
    }

    public void blockSubject() => blockRequests++;

    public void unblockSubject(int delayToUnblock = MILLISECONDS_DELAY) => releaseAfter(delayToUnblock).Forget();

    /// <summary>True once the locker is free; false if its context ends first.</summary>
    public async Task<bool> waitForUnblock()
    {
        var ended = context.getCancellationToken();
        while (isBlocked)
        {
            await Wait.Milliseconds(MILLISECONDS_DELAY);
            if (ended.IsCancellationRequested)
                return false;
        }
        return true;
    }

    /// <summary>Calls the action once the locker is free, without blocking it.</summary>
    public void planAction(Action? action) =>
        waitForUnblock()
            .Callback(isFree =>
            {
                if (isFree)
                    action?.Invoke();
            });

    public void planAction(Func<Task>? action, CancellationToken cancellationToken) =>
        planActionAsync(action, cancellationToken).Forget();

    /// <summary>Runs the action once the locker is free, and keeps it blocked meanwhile.</summary>
    public async Task planActionAsync(Func<Task>? action, CancellationToken cancellationToken = default)
    {
        if (!await waitForUnblock() || cancellationToken.IsCancellationRequested)
            return;

        blockSubject();
        try
        {
            if (action != null)
                await action();
        }
        finally
        {
            unblockSubject(0);
        }
    }

    private async Task releaseAfter(int milliseconds)
    {
        await Wait.Milliseconds(milliseconds);
        blockRequests = Math.Max(blockRequests - 1, 0);
        isRouteBlocked.setValue(blockRequests > 0);
    }

    public sealed class Lock : IDisposable
    {
        private readonly SubjectLocker locker;

        internal Lock(SubjectLocker locker, ISubjectContext context)
        {
            this.locker = locker;
            context.registerSubscription(Dispose);
        }

        public bool isUnlocked { get; private set; }

        public void unlock(int delayToUnblock = MILLISECONDS_DELAY)
        {
            if (isUnlocked)
                return;
            isUnlocked = true;
            locker.unblockSubject(delayToUnblock);
        }

        public void Dispose() => unlock();
    }
}
