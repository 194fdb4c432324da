namespace Brindlewick.Game.Economy;

/// <summary>The direction of an economy event. Analytics reports the member names.</summary>
public enum GameEconomyType
{
    Earned,
    Consumed,
    Purchased,
}
