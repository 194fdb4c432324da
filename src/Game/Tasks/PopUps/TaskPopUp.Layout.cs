/*
 * Builds the pop-up's window and keeps its height and tutorial arrow up to date in each frame. The
 * main and event lists share one scroll view, and two state layouts choose the tab and the notice
 * for an empty list. An animation panel lies beside the frame, so the arrow and the flying prizes
 * are not clipped by the scroll view. createRow turns a task's template into the row class that
 * the rest of the pop-up fills.
 */
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.Tournaments.Tasks;
using Brindlewick.Game.Tasks.PopUps.Rows;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tasks.PopUps;

public sealed partial class TaskPopUp
{
    /// <summary>
    /// Covers the tab bar and the list together: with the bar shown, the list may take 1380 - 120 =
    /// 1260.
    /// </summary>
    private const float MOST_LIST_HEIGHT = 1380;
    private const float TAB_BAR_HEIGHT = 120;

    private readonly Column itemList = new(gap: 22);
    private readonly Column eventList = new(gap: 22);
    private readonly Column lists = new(gap: 22) { Padding = new Insets(14, 18) };
    private readonly Widget comingSoonEventTasks = notice(
        "tasks/event-soon",
        Theme.body("New event tasks are coming soon!")
    );
    private readonly TabButton mainTabButton = new("Main");
    private readonly TabButton eventTabButton = new("Event");
    private readonly Row tabBar = new(gap: 24, Align.Top) { Height = TAB_BAR_HEIGHT };
    private readonly StateLayout tabsLayout = new();
    private readonly StateLayout hasTasksLayout = new();
    private readonly Panel animationPanel = new();
    private readonly TutorialArrow tutorialArrow = TutorialArrow.beside(Align.Bottom);

    /// <summary>Lies over the button that the arrow points at, where the list does not clip it.</summary>
    private readonly Stack arrowPlace = new();
    /// <summary>
    /// Set by a timer in initTutorialArrow. It is only a wish, as LateUpdate checks the other
    /// conditions in each frame.
    /// </summary>
    private bool isArrowWanted;

    /// <summary>
    /// Built on first use, because a field initialiser cannot refer to the instance's lists; later
    /// reads return the same view.
    /// </summary>
    private ScrollView scroll => field ??= Theme.scroll(lists.FillWidth());

    protected override Widget layout()
    {
        var allDone = notice("tasks/all-done", Theme.body("Everything is done for now. New tasks are coming soon!"));
        // The all-done notice sits inside the main list, so switching to the event tab hides it
        // too, whatever hasTasksLayout says.
        lists.Add(
            tabsLayout
                .only(itemList, TaskTabs.Main)
                .Holding(hasTasksLayout.only(allDone, TaskStates.NoTasks))
                .FillWidth()
        );
        lists.Add(
            tabsLayout.only(eventList, TaskTabs.Event).Holding(new EventTasksTab(), comingSoonEventTasks).FillWidth()
        );
        return new Stack
        {
            frame(PopUpSize.Big, new Column { tabBar.Holding(mainTabButton, eventTabButton), scroll.FillWidth() }),
            animationPanel.Holding(arrowPlace.Holding(tutorialArrow)),
        };
    }

    /// <summary>
    /// Each template needs an arm here; any other value throws.
    /// </summary>
    private static TaskOneRow createRow(TaskRowTemplate template) =>
        template switch
        {
            TaskRowTemplate.OneItem or TaskRowTemplate.Room => new TaskPopUpOneRow(),
            TaskRowTemplate.Daily => new DailyTaskOneRow(),
            TaskRowTemplate.DailyTimer => new DailyTimerTaskOneRow(),
            TaskRowTemplate.DailyVideo => new DailyVideoTaskOneRow(),
            TaskRowTemplate.Tournament => new TournamentTaskOneRow(),
            TaskRowTemplate.ChampionsTournament => new ChampionsTournamentTaskOneRow(),
            _ => throw new ArgumentOutOfRangeException(nameof(template)),
        };

    private static Widget notice(string picture, Label text) =>
        new Column(gap: 16) { Theme.showcase(new Picture(picture, 280, 280)), text }.Padded(new Insets(0, 40));

    private static Widget noMapTasksText() =>
        strip("tasks/all-done", Theme.body("The house is done for now. New tasks are coming soon!"));

    private static Widget dailyTaskCountdown(BackwardTimer timer) =>
        strip("tasks/daily", new Column(gap: 4, Align.Left) { Theme.body("New daily tasks in"), timer });

    private static Widget strip(string picture, Widget content)
    {
        (content as Label)?.Align = Align.Left;
        return Theme.card(new Row(gap: 24) { new Picture(picture, 130, 130), content.FillWidth() }.FillWidth());
    }

    /// <summary>The frame grows with its list, and never shrinks under the pointer.</summary>
    private float getListHeight() => Math.Min(lists.Height, MOST_LIST_HEIGHT - (tabBar.Active ? TAB_BAR_HEIGHT : 0));

    protected override void LateUpdate()
    {
        const float growthSpeed = 1200;
        // The height grows by at most 1200 a second, so a list that gains 300 opens in a quarter
        // of a second. A shorter list gives a negative value, which changes nothing.
        var missing = getListHeight() - scroll.Height;
        if (missing > 0)
            scroll.Height += Math.Min(missing, growthSpeed * Clock.Delta);

        // Found anew in each frame, since rows scroll, arrive and change their readiness. There is
        // no arrow while the pop-up is opening, closing or handing in a task.
        var target = isArrowWanted && fullyVisible && !isOutAnimationActive && !hideStarted ? getArrowTarget() : null;
        tutorialArrow.Active = target != null;
        // The target lives inside the scroll view, so its position is converted to the panel's
        // space; the arrow follows as a child of arrowPlace.
        if (target != null)
            (arrowPlace.Position, arrowPlace.Size) = (animationPanel.PositionOf(target), target.Size);
    }

    /// <summary>The button of the first task that can be handed in. A tutorial that is running points for itself.</summary>
    private Widget? getArrowTarget() =>
        TutorialManager.Instance.tutorialActive.value || parentScene.topPopUp != this
            ? null
            : taskRows
                .Values.Select(row => row.readyButton)
                .FirstOrDefault(button =>
                    button is { ActiveInHierarchy: true } && scroll.WorldBox.Contains(button.WorldPosition)
                );
}
