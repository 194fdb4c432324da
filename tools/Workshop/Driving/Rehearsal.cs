using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;

namespace Brindlewick.Workshop.Driving;

/// <summary>Plays a story task's script on the map, with nothing asked for, and notes what a player would miss.</summary>
/// <param name="pictureFolder">Gets a picture of every chat and bubble, and of a choice held open as it is taken.</param>
/// <param name="secondsToChoose">
/// How long a choice of a look stays open before the first free look is taken: a player tries the looks for some
/// seconds, in which those over the piece step off it.
/// </param>
public sealed class Rehearsal(GameDriver game, string? pictureFolder = null, float secondsToChoose = 0)
{
    private const float Frame = 0.1f;
    private const int LongestScript = 1800;

    /// <summary>How far from the middle of the screen a whole figure still shows.</summary>
    private const float WidestPlace = Stage.Width / 2 - 60;

    /// <summary>The frames after which a chat or a bubble has come fully into view.</summary>
    private const int Settled = 7;

    /// <summary>
    /// Where the scenes played so far left one person in front of another's face or figure, walked one across a face,
    /// or brought a pet against somebody's legs: each a line, once for each scene.
    /// </summary>
    public readonly List<string> crowding = [];

    /// <summary>
    /// Where the scenes played so far left one person standing still over more than a tenth of another's figure, each
    /// pair once for each scene, with the most of the figure hidden.
    /// </summary>
    public readonly List<string> overlapping = [];

    /// <summary>
    /// Plays so many scripts, each from the board, as a player comes to it: the open tasks in the book's order, and
    /// after the last of them the hidden tasks and the scenes.
    /// </summary>
    public List<string> PlayNext(int count)
    {
        List<string> faults = [];
        var tasks = TaskManager.Instance.mainTasks;
        var book = tasks.allTasks;
        Queue<SerTask> extras = new([
            .. book.tasks.Values.Where(task => task.isHiddenTask),
            .. book.customTasks.Values,
        ]);
        for (var i = 0; i < count; i++)
        {
            var next = tasks.getActiveTasks().OfType<SerTask>().FirstOrDefault();
            if (next == null && !extras.TryDequeue(out next))
                break;
            if (next.isHiddenTask)
                tasks.buyDecor(next.taskId, next.paidDecorOrder[0], forFree: true);
            game.OpenBoard();
            faults.AddRange(Play(next));
        }
        return faults;
    }

    private List<string> Play(SerTask task)
    {
        List<string> faults = [];
        Dictionary<string, int> framesShown = [];
        HashSet<string> coveringPins = [],
            bubblesSeen = [];
        var isOver = false;
        var framesChoosing = 0;
        var crowd = new SceneCrowding();
        Log.Written += NoteWarning;
        TaskManager.Instance.startTaskAnimation(task, _ => isOver = true);
        for (var frame = 0; !isOver; frame++)
        {
            if (frame == LongestScript)
                throw new DriverException($"The script of task {task.taskId} does not end.");
            game.Frames.Step(seconds: Frame);
            crowd.watchWalks();
            if (TasksActionViewer.Instance is not { } viewer)
                continue;
            // The lessons and name pop-ups that follow some tasks are no part of the script.
            viewer.hookOnTaskFinished = null;
            if (viewer.floatingDialogViewer is { bubbleOpacity: > 0 } bubble)
            {
                if (CoversAPin(bubble))
                    coveringPins.Add(bubble.activeDialog?.id ?? "a closing dialogue");
                if (bubble is { bubbleOpacity: >= 1, activeDialog.id: { } seen })
                    bubblesSeen.Add(seen);
            }
            var chat = viewer.SMSLikeDialogViewer?.activeDialog;
            if ((chat ?? viewer.floatingDialogViewer?.activeDialog) is { id: { } id } dialogue)
            {
                var frames = framesShown[id] = framesShown.GetValueOrDefault(id) + 1;
                // A chat dims the map, so the stage is looked at as it begins.
                if (frames == (chat == null ? Settled : 1))
                    Inspect(dialogue);
                else if (frames > Settled && chat != null)
                    game.TapToGoOn();
            }
            else if (
                GameScene.current.topPopUp is ChooseDecorPopUp choice
                && choice.canAcceptClicks()
                && ++framesChoosing * Frame >= secondsToChoose
            )
            {
                // The stage as the player has looked at it while trying the looks.
                if (pictureFolder != null && secondsToChoose > 0)
                    GameDriver.SavePicture(Path.Combine(pictureFolder, $"task-{task.taskId}-choice.png"));
                game.Tap(StoryDriver.FreeVariants(choice).First());
                game.Tap("choose");
            }
        }
        Log.Written -= NoteWarning;
        crowd.lookAtStage("the end");
        crowding.AddRange(crowd.seen.Select(seen => $"task {task.taskId}: {seen}"));
        overlapping.AddRange(
            crowd.overlapping.Select(pair =>
                $"task {task.taskId}: {pair.Key} ({pair.Value.Share:P0}) at {pair.Value.Moment}"
            )
        );
        faults.AddRange(coveringPins.Select(id => $"a bubble of {id} covers a task pin"));
        faults.AddRange(FaultsAfter(task, framesShown, bubblesSeen));
        return faults.ConvertAll(fault => $"task {task.taskId}: {fault}");

        void Inspect(SerDialog dialogue)
        {
            crowd.lookAtStage(dialogue.id ?? "a line");
            faults.AddRange(
                OutOfView()
                    .Where(hero => dialogue.phrases.Exists(phrase => phrase.hero == hero.id))
                    .Select(hero => $"{hero.id} is out of view during {dialogue.id}")
            );
            if (pictureFolder != null)
                GameDriver.SavePicture(Path.Combine(pictureFolder, $"{dialogue.id}.png"));
        }

        void NoteWarning(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning)
                faults.Add(message);
        }
    }

    private static IEnumerable<string> FaultsAfter(
        SerTask task,
        Dictionary<string, int> framesShown,
        HashSet<string> bubblesSeen
    )
    {
        foreach (
            var step in task.actions.Where(step => step.type is TaskActionType.SmallDialog or TaskActionType.BigDialog)
        )
        {
            if (framesShown.GetValueOrDefault(step.dialogId) < Settled)
                yield return $"dialogue {step.dialogId} is not shown";
            // A bubble hides while its speaker is off the screen.
            else if (step.type == TaskActionType.SmallDialog && !bubblesSeen.Contains(step.dialogId))
                yield return $"the bubble of {step.dialogId} is never seen";
        }
        if (MapDriver.Map.getStateGroup(task.groupId)?.getAllObjects().Any(IsTinted) == true)
            yield return "the new decor is left highlighted";
    }

    /// <summary>Whether the bubble or its tail lies over a pin, which the player could then neither read nor tap.</summary>
    private static bool CoversAPin(FloatingDialogViewer bubble)
    {
        var seen = bubble.bubbleBox.Union(bubble.tailBox);
        var layer = MapDriver.Map.layer;
        return TaskPinViewer.shownPins.Any(pin =>
            pin.ActiveInHierarchy
            && pin.GetInParents<WorldLayer>() == layer
            && Rect.Between(
                    bubble.WorldToLocal(layer.ToInterface(pin.buttonBox.Min)),
                    bubble.WorldToLocal(layer.ToInterface(pin.buttonBox.Max))
                )
                .Overlaps(seen)
        );
    }

    private static bool IsTinted(SerObject piece) => piece.node is { } picture && picture.Color != Color.White;

    private static IEnumerable<Hero3D> OutOfView() =>
        MapDriver
            .Map.GetInChildren<Hero3D>()
            .Where(hero =>
                !hero.isTemporaryHidden
                && Math.Abs(MapDriver.Map.input.convertMapToScreenCoordinates(hero).X) * Stage.UnitsPerWorld
                    > WidestPlace
            );
}
