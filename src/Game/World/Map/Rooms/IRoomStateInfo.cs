/*
 * Tells a RoomRenderer which episode to draw, which task controller to use and whether clicks
 * count, with an implementation for the player that allows both clicks and pins.
 */
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.World.Map.Rooms;

/// <summary>
/// With startWithHiddenPins the pins viewer is still initialised after drawing, but left inactive.
/// </summary>
public sealed record RoomRenderingParams(EpisodeInfo episodeInfo, bool startWithHiddenPins = false);

/// <summary>Which room a view shows, and what it allows.</summary>
public interface IRoomStateInfo
{
    RoomRenderingParams config { get; }
    EpisodeInfo episodeInfo { get; }

    WorldTaskController getMainTasksController();
    bool areClicksAllowed();

    /// <summary>Task pins are shown.</summary>
    bool isWorldUIAllowed();
}

public sealed class PlayersRoomStateInfo(RoomRenderingParams config, WorldTaskController taskController)
    : IRoomStateInfo
{
    public RoomRenderingParams config { get; } = config;
    public EpisodeInfo episodeInfo => config.episodeInfo;

    public WorldTaskController getMainTasksController() => taskController;

    public bool areClicksAllowed() => true;

    public bool isWorldUIAllowed() => true;
}
