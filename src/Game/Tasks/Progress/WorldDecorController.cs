namespace Brindlewick.Game.Tasks.Progress;

/// <summary>Which decor variants the player owns in one world, and the changes to them.</summary>
public class WorldDecorController(string worldId)
{
    public string worldId { get; } = worldId;

    /// <summary>The player's record of this world; empty until the first player update.</summary>
    public PlayerWorld world { get; private set; } = new() { worldId = worldId };

    /// <summary>The last decor bought for a price.</summary>
    public BehaviorSubject<DecorId?> onDecorBought { get; } = new(null);

    public virtual void onPlayerUpdated(IPlayerShort player) => world = player.worlds.getOrCreateWorld(worldId);

    public bool isDecorBought(int taskId, int serverId) => world.getTask(taskId)?.isBought(serverId) ?? false;

    public void buyDecor(int taskId, int serverId, bool forFree)
    {
        var decor = new DecorId
        {
            worldId = worldId,
            taskId = taskId,
            serverId = serverId,
        };
        if (!forFree)
            onDecorBought.setValue(decor);
        ApiPendingActions.Instance.addAction(new BuyNewDecorAction(decor));
    }

    /// <summary>Changes the variant that a task shows.</summary>
    public void editDecor(int taskId, int serverId) =>
        ApiPendingActions.Instance.addAction(new ApproveTaskAction(worldId, taskId, serverId, isEdit: true));
}
