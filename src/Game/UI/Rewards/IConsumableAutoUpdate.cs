namespace Brindlewick.Game.UI.Rewards;

/// <summary>
/// A counter as a flight drives it. The balance has changed already: the flight freezes the counter, takes the amount
/// off its display, gives it back piece by piece and lets go.
/// </summary>
public interface IConsumableAutoUpdate
{
    void enableAnimationMode();

    void disableAnimationMode();

    void subtractCount(int amount);

    void addCount(int amount);

    /// <summary>A new piece on the stage, or none; a missing piece counts as landed at once.</summary>
    IConsumablePrizeFlyingPiece? createPrizePiece();
}
