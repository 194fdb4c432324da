using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.Tournaments.Routes;
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.PopUps.Items;
using Brindlewick.Game.Tasks.PopUps.Rows;

namespace Brindlewick.Game.Events.Tournaments.Tasks;

/// <summary>The tournament's point alone, or the point and the task's own prize.</summary>
public enum PrizesLayout
{
    OnePrize = 1,
    TwoPrizes = 2,
}

/// <summary>A tournament's row of the task list. It outlives its task, and shows the next one in its place.</summary>
public abstract class TournamentTaskOneRowBase<TController> : TaskOneRow
    where TController : TournamentTasksControllerBase
{
    // The label of the do-it button is outlined in the tournament's blue while the task can be handed in.
    private static readonly Color readyOutline = Color.Hex(0x004b8e);
    private static readonly Color notReadyOutline = Color.Hex(0x505050);

    private readonly TaskButtons buttons = new(BUTTON_WIDTH, BUTTON_HEIGHT, ZiduzButton.Background.SocialColor);
    private readonly TaskRequirements requirements = new(itemSize: 140, mostWidth: 140);
    private readonly ZiduzLabel score = Theme.body(size: 32, maxLines: 2, maxWidth: 220);
    private readonly Column sections = new(gap: 16);
    private readonly StateLayout prizeViewerState = new();
    private readonly RefreshTaskPanelParams refresh;
    private (ITaskController world, TController tournament)? controllers;
    private ITask? tournamentTask;

    protected TournamentTaskOneRowBase(
        TournamentLook look,
        Action<TournamentRoutePlacement, CallbackVoid> startRoute,
        RefreshTaskPanelParams refresh
    )
    {
        (closePopUp, this.refresh, Name) = (false, refresh, $"{look.art}-task");
        var infoButton = new GameButton(
            new Picture(look.emblem, 160, 160) { new Picture(Icons.info, 60).At(Align.BottomRight) }
        ).Named("leaderboard");
        var point = new Row(gap: 4)
        {
            new Picture(look.emblem, 76, 76),
            Theme.amount(size: 44).With(label => label.text = "+1"),
            prizeViewerState.only(prizes, PrizesLayout.TwoPrizes),
        };
        Add(
            sections
                .Holding(
                    new Row(gap: 18)
                    {
                        infoButton,
                        new TaskRowBody(taskTitle, new Row(gap: 22) { requirements, score }, point, buttons),
                    }.FillWidth()
                )
                .FillWidth()
        );
        infoButton.signalOnClick.AddListener(() => startRoute(TournamentRoutePlacement.OnStickerClick, () => { }));
        buttons.signalOnDoIt.AddListener(onClick);
    }

    public override Widget? readyButton => buttons.isReady ? buttons.doItButton : null;

    public override void createRow(IMergeTableController tableController, ITaskController taskController, ITask task)
    {
        if (
            task is not TournamentTaskBase
            || taskController.getExtraTaskController<TController>() is not { } tournament
        )
            return;
        (controllers, tournamentTask, taskTitle.text) = ((taskController, tournament), task, task.title);
        sections
            .Add(new RefreshTaskPanel(tournament, refresh).FillWidth())
            .signalOnRefreshed.AddListener(rebuildOnNewTask);
        refreshReadyForFinishView();
    }

    public override void prepareToRemove(ITask task) => buttons.showDone();

    public override void refreshReadyForFinishView()
    {
        if (controllers is not var (world, tournament) || tournamentTask is not { } task)
            return;
        requirements.fill(task, world.tableController);
        prizes.fill(task.prizeItems);
        buttons.show(task, world);
        buttons.shownButton.label.Outline = buttons.isReady ? readyOutline : notReadyOutline;
        prizeViewerState.setState(task.prizeItems.Count == 0 ? PrizesLayout.OnePrize : PrizesLayout.TwoPrizes);
        score.text = Translation._("Points: {count}", ("count", tournament.manager.getPlayerCompletedTasks()));
    }

    protected override void onRemoveTask() => rebuildOnNewTask();

    // A tournament ends by the clock, with nothing to announce it: the row goes with it, even from an open list.
    protected override void Update()
    {
        if (Active && controllers is var (_, tournament) && !tournament.isExtraTaskActive)
            InputEnabled = Active = false;
    }

    private void onClick()
    {
        if (tournamentTask != null)
            onDoClick?.Invoke(tournamentTask);
    }

    private void rebuildOnNewTask()
    {
        if (controllers is not var (world, tournament))
            return;
        var shown = world.getShownTasksState();
        if (tournamentTask != null)
            shown.visibleTasks.Remove(tournamentTask.taskId);
        tournamentTask = tournament.getActiveTasks().FirstOrDefault();
        InputEnabled = Active = tournamentTask != null;
        if (tournamentTask != null)
        {
            shown.visibleTasks.Add(tournamentTask.taskId);
            refreshReadyForFinishView();
            showArriveAnimation();
        }
        world.saveShownTasksState(shown);
    }
}

public sealed class TournamentTaskOneRow()
    : TournamentTaskOneRowBase<TournamentTasksController>(
        TournamentLook.weekend,
        WeekendTournamentRoute.startRoute,
        new(
            ProgressivePricesManager.WEEKEND_TOURNAMENT_TASK_REFRESH_ID,
            RefererCategory.WeekendTournamentTaskRefresh,
            MonetizationManager.Instance.policy.weekendTournamentRefreshTaskBaseCrystalPrice
        )
    );

public sealed class ChampionsTournamentTaskOneRow()
    : TournamentTaskOneRowBase<ChampionsTournamentTasksController>(
        TournamentLook.champions,
        ChampionsTournamentPopUpRoute.startRoute,
        new(
            ProgressivePricesManager.CHAMPIONS_TOURNAMENT_TASK_REFRESH_ID,
            RefererCategory.ChampionsTournamentTaskRefresh,
            MonetizationManager.Instance.policy.championsTournamentRefreshTaskBaseCrystalPrice
        )
    );
