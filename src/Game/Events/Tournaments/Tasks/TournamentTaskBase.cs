using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Events.Tournaments.Tasks;

/// <summary>One item to hand in for one point.</summary>
public abstract class TournamentTaskBase : DailyKindTask
{
    public override string toastIfCanNotFinishTask => Translation._("This task requires more items");

    public override int getTaskPopUpPriority(bool canFinish) => 50;
}

public sealed class TournamentTask : TournamentTaskBase
{
    public override int taskPopUpId => 33300010;
    public override string title => Translation._("Weekend tournament");
    public override string analyticsName => $"{taskId}-tournament-task";

    public override TaskType getTaskType() => TaskType.TournamentTask;

    public override TaskRowTemplate getTaskPopUpRowTemplate() => TaskRowTemplate.Tournament;
}

public sealed class ChampionsTournamentTask : TournamentTaskBase
{
    public override int taskPopUpId => 33300011;
    public override string title => Translation._("Champions Tournament");
    public override string analyticsName => $"{taskId}-champions-tournament-task";

    public override TaskType getTaskType() => TaskType.ChampionsTournamentTask;

    public override TaskRowTemplate getTaskPopUpRowTemplate() => TaskRowTemplate.ChampionsTournament;
}
