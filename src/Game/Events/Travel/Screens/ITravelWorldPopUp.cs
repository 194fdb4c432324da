namespace Brindlewick.Game.Events.Travel.Screens;

/// <summary>What the player can choose in a trip's main pop-up.</summary>
public interface ITravelWorldPopUp
{
    SignalVoid signalOnPlay { get; }
    SignalVoid signalOnClose { get; }
    SignalVoid signalOnExtend { get; }

    /// <summary>Emitted once the prizes have flown.</summary>
    SignalVoid signalOnFinishEvent { get; }
    SignalVoid signalOnInfo { get; }
    SignalVoid signalOnBuyStartEvent { get; }
}
