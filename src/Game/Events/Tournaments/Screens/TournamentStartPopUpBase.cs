using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Tournaments.Screens;

/// <summary>Announces a tournament that has just begun.</summary>
public abstract class TournamentStartPopUpBase(ITournamentManager manager, TournamentLook look) : PopUp
{
    public readonly SignalVoid signalOnPlayClick = new();

    private readonly BackwardTimer timer = new();
    private readonly ZiduzButton playButton = Theme.button("Play", width: 400).Named("join");

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                new EventPoster(look.landscape, look.emblem),
                Theme.heading("The tournament has begun!"),
                Theme.body("Complete more tournament tasks than your rivals to win the best prizes."),
                Theme.card(timer, padding: 20),
                playButton,
            }.Padded(new Insets(0, 20, 0, 0)),
            look.title
        );

    protected override void Start()
    {
        timer.startTimer(manager.tournamentEndTime);
        playButton.signalOnClick.AddListener(() =>
        {
            hide();
            signalOnPlayClick.Invoke();
        });
    }
}

public sealed class WeekendTournamentStartPopUp()
    : TournamentStartPopUpBase(WeekendTournamentManager.Instance, TournamentLook.weekend);

public sealed class ChampionsTournamentStartPopUp()
    : TournamentStartPopUpBase(ChampionsTournamentManager.Instance, TournamentLook.champions);
