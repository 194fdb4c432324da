namespace Brindlewick.Game.Backend.Actions;

/// <summary>An action that changes only the board part of the record.</summary>
public abstract class MergePendingAction : PendingAction
{
    public override void updatePlayer(Player player) => updatePlayer(player.mergeData);

    public abstract void updatePlayer(MergePlayer player);
}

/// <summary>Saves one piece of the board part whole, so only the newest queued copy is sent.</summary>
public abstract class MergeSaveAction : MergePendingAction
{
    public override bool allowReplacement => true;

    public override bool shouldReplace(PendingAction oldAction) => true;
}
