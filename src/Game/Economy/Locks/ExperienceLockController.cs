using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Economy.Locks;

/// <summary>One cloud: it opens for free from a player level, and may be for sale before that.</summary>
public sealed record ExperienceLockInfo(string lockId, bool canBuy, int minExperienceLevel);

/// <summary>Which locks of one group (the clouds of a board) are closed, free to open, or for sale.</summary>
public sealed class ExperienceLockController(string groupId, List<ExperienceLockInfo> lockInfos)
{
    public readonly string groupId = groupId;
    public readonly BehaviorSubjectList<string> lockedLocks = new([]);
    public readonly BehaviorSubjectList<string> readyToBeUnlockedFree = new([]);
    public readonly BehaviorSubjectList<string> readyToBeUnlockedPaid = new([]);

    private PlayerExperienceLock experienceLock = new() { groupId = groupId };

    private static int level => ExperienceManager.Instance.currentLevel.value;

    public void init(ISubjectContext context)
    {
        LocalApi.Instance.playerUpdate.subscribe(context, onPlayerUpdated);
        ExperienceManager.Instance.currentLevel.subscribe(context, rebuildUnlocked);
    }

    public ExperienceLockInfo? getLockInfo(string lockId) => lockInfos.Find(info => info.lockId == lockId);

    public bool isLocked(string lockId) => lockedLocks.value.Contains(lockId);

    public bool isReadyToBeUnlocked(string lockId) => readyToBeUnlockedFree.value.Contains(lockId);

    /// <param name="forceUnlock">Opens a lock above the player's level: it has been paid for.</param>
    public void unlock(string lockId, bool forceUnlock)
    {
        if (getLockInfo(lockId) is not { } info || experienceLock.unlockedLocks.Contains(lockId))
            return;
        if (!forceUnlock && level < info.minExperienceLevel)
            return;
        experienceLock.unlockedLocks.Add(lockId);
        ApiPendingActions.Instance.addAction(new ExperienceLockSaveAction(experienceLock));
    }

    private void onPlayerUpdated(MergePlayer? player)
    {
        if (player == null)
            return;
        experienceLock = player.experienceLocks.Find(saved => saved.groupId == groupId) ?? new() { groupId = groupId };
        rebuildUnlocked();
    }

    private void rebuildUnlocked()
    {
        List<string> locked = [],
            free = [],
            paid = [];
        ExperienceLockInfo? previous = null;
        foreach (var info in lockInfos)
        {
            if (!experienceLock.unlockedLocks.Contains(info.lockId))
            {
                locked.Add(info.lockId);
                // Only the first lock beyond the player's level is for sale.
                if (level >= info.minExperienceLevel)
                    free.Add(info.lockId);
                else if (info.canBuy && level >= previous?.minExperienceLevel)
                    paid.Add(info.lockId);
            }

            previous = info;
        }

        lockedLocks.setValue(locked);
        readyToBeUnlockedFree.setValue(free);
        readyToBeUnlockedPaid.setValue(paid);
    }
}
