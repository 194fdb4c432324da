namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public abstract class TournamentButtonBase : GameButton
{
    public SignalVoid signalOnTimeUp { get; } = new();

    public void refresh() { }
}
