/*
 * Adds a decor variant to those the player owns for a task, without changing the variant that the
 * task shows.
 */
namespace Brindlewick.Game.Tasks.Progress;

public sealed class BuyNewDecorAction(DecorId decor) : PendingAction
{
    public override string actionId => "world.tasks.buy-new-decor";

    public override JSONObject getActionParams() => decor.toJSON();

    public override void updatePlayer(Player player) =>
        player.worlds.getOrCreateWorld(decor.worldId).getOrCreateTask(decor.taskId).markAsBought(decor.serverId);
}
