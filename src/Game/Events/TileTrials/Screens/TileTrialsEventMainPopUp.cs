using Brindlewick.Game.Tutorials;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>The milestone bar, the tiles of the set, and the task of the selected tile.</summary>
public sealed partial class TileTrialsEventMainPopUp(bool isTutorial) : PopUp
{
    public const string POP_UP_NAME = "TileTrialsMainPopUp";

    private const string SELECTION_KEY = "savedTileTaskData";
    private const int CLAIM_DELAY_MILLISECONDS = 500;

    public readonly SignalVoid onInfoClick = new();

    private BlockGUI? tutorialBlock;
    private bool isAnimationRunning;

    public override bool needsTopPanel => true;

    public override bool doNotStartOnInvalidTime => true;

    private static TileTrialsEventManager manager => TileTrialsEventManager.Instance;

    private static TutorialProgress lesson => TutorialManager.Instance.TutorialTileTrials;

    public void init()
    {
        manager.tryToFinishTileSet();
        manager.onSetChanged.subscribe(context, () => generateTiles(selection: null));
        manager.onTaskUpdated.subscribe(context, onTaskUpdated);
        manager.onEventFinished.subscribe(context, hide);
        tileSet.onTileTrialSelected.AddListener(onTileTrialClicked);
        taskZone.buttons.onClaimPrize.AddListener(tileSet.collectTask);
        eventProgressBar.onCollect.AddListener(refreshClaimButton);
        claimCrystalsButton.signalOnClick.AddListener(() => claimPrizes().Forget());
        infoButton.signalOnClick.AddListener(onInfoButtonClick);

        // The lesson points at the first tile, and so must work on that one.
        generateTiles(isTutorial ? null : SecuredKeyValue.read<TileTrialsTaskId>(SELECTION_KEY));
        if (!isTutorial)
            return;
        tutorialBlock = new BlockGUI(this);
        // Without it a press would fall through to the map, and could open something over the lesson.
        tutorialBlock.ignoreLayer(blackOverlay);
    }

    // The lesson comes only with the start of an event, so the back key must not throw it away. It has a skip button.
    public override bool tryToClose() => !isAnimationRunning && !(isTutorial && (!fullyVisible || lesson.isActive));

    protected override void onPopUpFullyVisible()
    {
        tutorialBlock?.unblockGUI();
        if (isTutorial && parentScene is ChooseLevelScene && lesson is { canStart: true, progressId: 0 })
            new Tutorial_TileTrialsEvent(this, tileSet.getTileByIndex(0), eventProgressBar).startTutorial().Forget();
    }

    private void generateTiles(TileTrialsTaskId? selection)
    {
        eventProgressBar.init();
        tileSet.init(manager.currentSetData.getTaskByIdOrDefault(selection), manager.currentSetData.tileTasks);
        tryChangeState();
    }

    private void onTaskUpdated()
    {
        eventProgressBar.updateProgressBar();
        tileSet.updateTiles(manager.currentSetData.tileTasks);
        tryChangeState();
    }

    private void onTileTrialClicked(TileTrialsTask task)
    {
        SecuredKeyValue.writeAsyncLater(SELECTION_KEY, task.taskIndex);
        taskZone.updateTaskZone(task);
    }

    private void onInfoButtonClick()
    {
        if (isAnimationRunning)
            return;
        hide();
        onInfoClick.Invoke();
    }

    private void tryChangeState()
    {
        refreshClaimButton();
        if (manager.isAllTasksFinished())
            claimPrizes().Forget();
    }

    private void refreshClaimButton()
    {
        claimCrystalsButton.Active = manager.getStageMilestones().Exists(manager.canCollectMilestone);
        hintLabel.Active = !claimCrystalsButton.Active;
    }

    private async Task claimPrizes()
    {
        if (isAnimationRunning)
            return;
        isAnimationRunning = true;
        await Wait.Milliseconds(CLAIM_DELAY_MILLISECONDS, Lifetime);
        await eventProgressBar.collectPrizes();
        Lifetime.ThrowIfCancellationRequested();
        isAnimationRunning = false;

        // The last tile may have been collected while these prizes flew.
        if (!manager.tryToFinishTileSet())
            tryChangeState();
    }
}
