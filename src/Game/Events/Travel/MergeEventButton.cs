/*
 * Ties a button to its event and gives it a time-up signal.
 */
namespace Brindlewick.Game.Events.Travel;

// UNBUILT: travel events
public sealed class MergeEventButton(IMergeGameEvent gameEvent) : GameButton
{
    public IMergeGameEvent gameEvent { get; } = gameEvent;
    public SignalVoid signalOnTimeUp { get; } = new();
}
