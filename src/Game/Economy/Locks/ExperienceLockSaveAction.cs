/*
 * Carries one group's opened locks to the save queue: the parameters hold the whole record, and
 * updatePlayer replaces the entry with the same groupId or appends one, so repeating the action
 * adds no second entry.
 */
namespace Brindlewick.Game.Economy.Locks;

public sealed class ExperienceLockSaveAction(PlayerExperienceLock experienceLock) : MergePendingAction
{
    public override string actionId => "merge.experience-lock.save";

    public override JSONObject getActionParams() => new JSONObject().set("experienceLock", experienceLock);

    public override void updatePlayer(MergePlayer player)
    {
        var index = player.experienceLocks.FindIndex(saved => saved.groupId == experienceLock.groupId);
        if (index >= 0)
            player.experienceLocks[index] = experienceLock;
        else
            player.experienceLocks.Add(experienceLock);
    }
}
