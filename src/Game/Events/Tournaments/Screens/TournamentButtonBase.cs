using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Tournaments.Screens;

/// <summary>A tournament's sticker on the map.</summary>
public abstract class TournamentButtonBase : Stack
{
    public readonly SignalVoid signalOnClick = new();
    public readonly SignalVoid signalOnTutorialClick = new();

    /// <summary>The countdown is over for a tournament that has not been finished: its end is to be shown.</summary>
    public readonly SignalVoid signalOnTimeUp = new();

    /// <summary>A tap goes to the tutorial, and opens nothing by itself.</summary>
    public bool isTutorial;

    private readonly ITournamentManager tournamentManager;
    private readonly EventSticker button;

    protected TournamentButtonBase(ITournamentManager tournamentManager, TournamentLook look)
    {
        this.tournamentManager = tournamentManager;
        button = Add(new EventSticker(look.emblem, look.hue).Named(look.art));
        button.signalOnClick.AddListener(() => (isTutorial ? signalOnTutorialClick : signalOnClick).Invoke());
        button.signalOnTimeUp.AddListener(() =>
        {
            if (Active && tournamentManager.isTournamentActive)
                signalOnTimeUp.Invoke();
        });
    }

    public void refresh()
    {
        button.countDownTo(tournamentManager.tournamentEndTime);
        Active = true;
    }

    protected override void Awake()
    {
        tournamentManager.signalOnTournamentFinished.subscribe(this.getContext(), () => Active = false);
        refresh();
        // The end of a tournament that ran out while the player was away is the start routes' to show; when they
        // leave it for a later visit, the sticker would stand at nought until then. An end they showed has finished
        // the tournament (its leaderboard closes only through the prize), which has taken the sticker away.
        button.announceEndThatCameBefore();
    }
}

public sealed class WeekendTournamentButton()
    : TournamentButtonBase(WeekendTournamentManager.Instance, TournamentLook.weekend);

public sealed class ChampionsTournamentSticker()
    : TournamentButtonBase(ChampionsTournamentManager.Instance, TournamentLook.champions);
