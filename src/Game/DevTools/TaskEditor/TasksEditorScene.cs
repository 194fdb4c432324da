using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.DevTools.TaskEditor;

/// <summary>Shows the whole map as it is before any task, so that a book can be laid out and tried against it.</summary>
public sealed class TasksEditorScene : GameScene
{
    public enum EditorVariant
    {
        WorldEditor = 0,
        RoomEditor = 1,
    }

    public const string MAIN_BOOK_SCENE = "TasksEditor";

    /// <summary>Under this name, the test panel's "Map Tasks" works on the holiday book.</summary>
    public const string HOLIDAY_BOOK_SCENE = "HolidayTasksEditor";

    public readonly WorldRenderer world = new();

    public EditorVariant editorVariant { get; set; }

    /// <summary>The episode that the room variant edits.</summary>
    public EpisodePackage? episodePackage { get; set; }

    /// <summary>Loads the test variants of the map and the books.</summary>
    public bool isTestEditor { get; set; }

    public override bool shouldStartFromLaunch => false;

    public static void openScene(string name) =>
        LoadingScene.executeLoadingTaskInteractive(
            "TasksEditorScene::openScene",
            LoadingScene.Style.Loading,
            getOpenSceneLoadingTask<TasksEditorScene>(name, null, null)
        );

    protected override Widget layout()
    {
        var (chat, bubbles) = (new SMSLikeDialogViewer(), new FloatingDialogViewer());
        world.actionViewer = new()
        {
            worldRenderer = world,
            SMSLikeDialogViewer = chat,
            floatingDialogViewer = bubbles,
            sendToServer = false,
        };
        return new Stack { world, bubbles, world.actionViewer, chat };
    }

    protected override void onSetSceneDepth(int depth)
    {
        world.actionViewer?.floatingDialogViewer?.PanelDepth = depth + 1;
        world.actionViewer?.PanelDepth = depth + 2;
        world.actionViewer?.SMSLikeDialogViewer?.PanelDepth = depth + 3;
    }

    protected override void OnEnable() => EachSecond.onNextFrame(initEditor);

    protected override void onBeforeDestroy() => world.destroyCompletely();

    protected override void onBackPressed() => ChooseLevelScene.openScene();

    private void initEditor()
    {
        world.worldState = new PlayersWorldStateInfo();
        WorldHolder.Instance.loadWorld(
            () => world.drawAllWorldDebug(WorldTaskController.createEmpty(), []),
            isTestEditor
        );
    }
}
