namespace Brindlewick.Game.Economy;

/// <summary>The currency of an economy event. Analytics reports the member names.</summary>
public enum PaymentCurrency
{
    Coins,
    Crystals,
    HolidayCurrency,
    Energy,
    Experience,
    Booster,
}
