using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.World.Map;

/// <summary>Gives the point of the screen plane at which the camera starts, in place of the heroine's.</summary>
public delegate Vector3? MapInitialPositionGenerator(WorldRenderer renderer);

public sealed record WorldRenderingParams(MapInitialPositionGenerator? mapInitialPosition = null);

/// <summary>Whose world a view shows, and what it allows.</summary>
public interface IWorldStateInfo
{
    WorldRenderingParams config { get; }

    WorldTaskController getMainTasksController();

    /// <summary>The worlds whose decor is laid over the main one's, in order.</summary>
    IReadOnlyList<WorldTaskController> getExtraCompletedTasks();
    bool areClicksAllowed();

    /// <summary>Task pins are shown.</summary>
    bool isWorldUIAllowed();
    bool isHeroAllowed(string heroId);
    bool isCurrentPlayerMode();

    /// <summary>The owner of the world.</summary>
    IPlayerShort getPlayerInfo();

    /// <summary>How that pet is dressed in this world.</summary>
    AnimalModificationInfo getCurrentModification(int animalId);
}

public sealed class PlayersWorldStateInfo(WorldRenderingParams? config = null) : IWorldStateInfo
{
    public WorldRenderingParams config { get; } = config ?? new();

    public WorldTaskController getMainTasksController() => TaskManager.Instance.mainTasks;

    public IReadOnlyList<WorldTaskController> getExtraCompletedTasks() => TaskManager.Instance.extraTasks;

    public bool areClicksAllowed() => true;

    public bool isWorldUIAllowed() => true;

    public bool isHeroAllowed(string heroId) => true;

    public bool isCurrentPlayerMode() => true;

    public IPlayerShort getPlayerInfo() => Api.player;

    public AnimalModificationInfo getCurrentModification(int animalId) =>
        AnimalModificationManager.Instance.getCurrentModification(animalId);
}

/// <summary>A friend's house is only looked at, and the family is not at home.</summary>
public sealed class FriendWorldStateInfo(IPlayerShort friend, WorldTaskController worldTaskController) : IWorldStateInfo
{
    public WorldRenderingParams config { get; set; } = new();

    public WorldTaskController getMainTasksController() => worldTaskController;

    public IReadOnlyList<WorldTaskController> getExtraCompletedTasks() => [];

    public bool areClicksAllowed() => false;

    public bool isWorldUIAllowed() => false;

    public bool isHeroAllowed(string heroId) => heroId is not ("Hero" or "Grandpa" or "Granny");

    public bool isCurrentPlayerMode() => false;

    public IPlayerShort getPlayerInfo() => friend;

    public AnimalModificationInfo getCurrentModification(int animalId) =>
        AnimalModificationManager.Instance.getCurrentModificationForMetaGame(friend.worlds, animalId);
}
