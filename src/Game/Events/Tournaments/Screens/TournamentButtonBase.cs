using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Tournaments.Screens;

/// <summary>A tournament's sticker on the map.</summary>
public abstract class TournamentButtonBase : Stack
{
    public readonly SignalVoid signalOnClick = new();
    public readonly SignalVoid signalOnTutorialClick = new();

    /// <summary>A tap goes to the tutorial, and opens nothing by itself.</summary>
    public bool isTutorial;

    private readonly ITournamentManager tournamentManager;
    private readonly EventSticker button;

    protected TournamentButtonBase(ITournamentManager tournamentManager, TournamentLook look)
    {
        this.tournamentManager = tournamentManager;
        button = Add(new EventSticker(look.emblem, look.hue).Named(look.art));
        button.signalOnClick.AddListener(() => (isTutorial ? signalOnTutorialClick : signalOnClick).Invoke());
    }

    public SignalVoid signalOnTimeUp => button.signalOnTimeUp;

    public void refresh()
    {
        button.countDownTo(tournamentManager.tournamentEndTime);
        Active = true;
    }

    protected override void Awake()
    {
        tournamentManager.signalOnTournamentFinished.subscribe(this.getContext(), () => Active = false);
        refresh();
    }
}

public sealed class WeekendTournamentButton()
    : TournamentButtonBase(WeekendTournamentManager.Instance, TournamentLook.weekend);

public sealed class ChampionsTournamentSticker()
    : TournamentButtonBase(ChampionsTournamentManager.Instance, TournamentLook.champions);
