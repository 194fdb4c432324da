using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tasks.Decor.Banners;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class TaskPages : IGalleryPages
{
    private const int SofaTask = 6;

    public IEnumerable<GalleryPage> Pages =>
        [
            OnMap("tasks-list", _ => ShowList(new SampleTasks(Samples()))),
            OnMap("tasks-none", _ => ShowList(new SampleTasks([]))),
            OnMap("tasks-one", map => OneTaskPopUp.createPopUp(map, Story(SofaTask), null)),
            OnMap(
                "tasks-curtain",
                map => map.actionViewer.executeTasks([new() { type = TaskActionType.SomeTimeLaterStart }], null)
            ),
            OnMap("tasks-decor", map => map.actionViewer.showChangeVariationForTask(Story(SofaTask), null)),
            new("tasks-decor-banner", scene => scene.Add(new DecorBanner(new KitchenBannerOffers()))),
            new("tasks-daily", _ => { }, ShowDailyKinds),
        ];

    private static SerTask Story(int taskId) =>
        TaskManager.Instance.mainTasks.getTaskById(taskId) ?? throw new DriverException($"There is no task {taskId}.");

    private static GalleryPage OnMap(string name, Action<ChooseLevelScene> open) =>
        new(
            name,
            _ => { },
            game =>
            {
                game.OpenMap();
                open((ChooseLevelScene)GameScene.current);
                game.Wait(5);
            }
        );

    private static void ShowList(SampleTasks tasks) =>
        TaskPopUp.showTasksPopUp(
            new() { currentPin = tasks.Controller.getActiveMapTasks().FirstOrDefault() },
            tasks,
            null
        );

    private static List<SerTask> Samples()
    {
        var samples = Enumerable.Range(2, 4).Select(id => Story(id).toJSON().read<SerTask>()).ToList();
        samples.ForEach(task => task.dependencies = []);
        (samples[0].mergeItems, samples[0].prizeItems) = (
            DailyKindTask.oneOfEach("gloves:0", "tool:2"),
            DailyKindTask.oneOfEach("xp-item:1", "coins:2")
        );
        (samples[1].isMultiPart, samples[1].totalParts, samples[1].doneParts) = (true, 3, 1);
        (samples[2].requiredCoins, samples[2].mergeItems) = (300, DailyKindTask.oneOfEach("gloves:0"));
        samples[3].minExperienceLevel = 40;
        return samples;
    }

    private static void ShowDailyKinds(GameDriver game)
    {
        game.UnlockDailyKinds();
        game.Tap("tasks");
        game.Wait(4);
        game.Tap("box-1");
        game.Wait(0.5);
    }

    /// <summary>The map, with a book of its own.</summary>
    private sealed class SampleTasks : ITaskPopUpScene
    {
        public SampleTasks(List<SerTask> tasks)
        {
            var book = new SerAllTasks
            {
                days =
                {
                    new SerTaskDay { dayId = 1, tasks = tasks },
                },
            };
            Controller = new WorldTaskController("samples", null, BoardDriver.MainBoard, book, [], false);
            Controller.setCompletedTask([]);
        }

        public WorldTaskController Controller { get; }
        public TaskIcon taskIconButton { get; } = new();
        public Node taskPrizeDestination => GameScene.current;

        public ITaskController getTasksController() => Controller;

        public void onTaskPopUpOpened() { }

        public void onTaskPopUpClosed() { }

        public void openTasksPopUp(IMapTask? task = null) { }
    }
}
