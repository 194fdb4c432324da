namespace Brindlewick.Game.Economy.Currencies;

// UNBUILT: coins
public sealed class CoinsManager : Singleton<CoinsManager>
{
    public readonly BehaviorSubject<int> coinsQuantity = new(0);
}
