/*
 * Shows the map, its pins, one room and the day pop-ups. Finished and ShowRoom each prepare a task
 * controller with chosen tasks completed and hand it to a renderer, so the pages show progress
 * that the player needn't have made. Pins makes sample tasks and sets them against the player's
 * main tasks.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Rooms.View;
using Brindlewick.Game.World.Map.Scene.Days;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class MapPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            new("map-start", _ => { }, MapDriver.OpenMap, Seconds: 0),
            new(
                "map-finished",
                scene =>
                    scene.Add(new WorldRenderer { PanelDepth = scene.myDepth + 1 }).drawAllWorldDebug(Finished(), [])
            ),
            new("map-pins", scene => scene.Add(new Row(gap: 40) { Pins() })),
            new("map-room", scene => ShowRoom(scene, done: 0)),
            new("map-room-half-done", scene => ShowRoom(scene, done: 4)),
            new("map-new-day", scene => NewDayPopUp.create(scene, null), Seconds: 2),
            new(
                "map-day-complete",
                scene =>
                    CompleteDayPopUp.create(scene, DailyKindTask.oneOfEach("xp-item:0", "coins:0", "crystal:0"), null),
                Seconds: 4
            ),
        ];

    private static WorldTaskController Finished()
    {
        // The controller starts empty and is then told that its own full list of tasks is
        // complete, so the world is drawn as finished.
        var tasks = WorldTaskController.createEmpty();
        tasks.setCompletedTask(TasksGeneralUtilities.getAllCompletedTasks(tasks.allTasks));
        return tasks;
    }

    private static IEnumerable<Widget> Pins()
    {
        var tasks = TaskManager.Instance.mainTasks;
        // Two tasks ask for different items and one is held back by level 12. With the arrow added
        // below, four markers are shown.
        SerTask[] states =
        [
            new() { mergeItems = DailyKindTask.oneOfEach("tool:4") },
            new() { mergeItems = DailyKindTask.oneOfEach("gloves:0") },
            new() { minExperienceLevel = 12 },
        ];
        return states
            .Select(task => (Widget)new TaskPinViewer().With(pin => pin.init(tasks, task)))
            .Append(new EditingArrow())
            .Select(marker => new Stack(140, 160) { marker });
    }

    private static void ShowRoom(GameScene scene, int done)
    {
        var episode = RoomHolder.Instance.episodes[0];
        // The tasks are taken for a blank player, so that completing them here is kept apart from
        // the real player's room.
        var tasks = WorldTaskController.createCopyForPlayer(
            TaskManager.Instance.roomTasks[episode.episodeId],
            new PlayerShort()
        );
        // Takes the tasks in list order: 0 completes none and 4 the first four, or fewer if the
        // room has fewer.
        tasks.setCompletedTask([.. TasksGeneralUtilities.getAllCompletedTasks(episode.tasks).Take(done)]);
        // The drawing task isn't awaited, so the room may still be loading when this method
        // returns.
        scene
            .Add(new RoomRenderer(new PlayersRoomStateInfo(new(episode), tasks)) { PanelDepth = scene.myDepth + 1 })
            .getDrawAllRoomLoadingTask()
            .executeTask()
            .Forget();
    }
}
