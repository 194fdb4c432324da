/*
 * Describes tasks that count a currency being spent or earned. CurrencyTask ties the currency type
 * to the manager's quantity, the icon and the availability, while the two sealed classes add only
 * the task type and the name. The name is chosen in the call to the base constructor, so an
 * unsupported currency fails as the task is made.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events.FlipCard;

namespace Brindlewick.Game.Events.TileTrials.Catalogue;

/// <summary>
/// A new member would fall into the flip-card arms of currencyQuantity and icon without an error,
/// while both nameOf methods would throw for it. Give it an arm in each.
/// </summary>
public enum CurrencyTaskType
{
    Coins,
    Energy,
    Crystals,
    Experience,

    /// <summary>The tickets of the flip-card event.</summary>
    MagicCoins,
}

public abstract class CurrencyTask(TileTrialsTaskType type, CurrencyTaskType currencyType, int count, string taskName)
    : TileTaskData(type, count, taskName)
{
    public CurrencyTaskType currencyType { get; } = currencyType;

    /// <summary>
    /// Looked up in the currency's manager at each read, so the managers needn't exist when the
    /// task is made. The last arm serves MagicCoins.
    /// </summary>
    public BehaviorSubject<int> currencyQuantity =>
        currencyType switch
        {
            CurrencyTaskType.Coins => CoinsManager.Instance.coinsQuantity,
            CurrencyTaskType.Energy => EnergyManager.Instance.energyAmount,
            CurrencyTaskType.Crystals => CrystalsManager.Instance.crystalsQuantity,
            CurrencyTaskType.Experience => ExperienceManager.Instance.experience,
            _ => FlipCardEventManager.Instance.ticketsCount,
        };

    public override Sprite icon =>
        currencyType switch
        {
            CurrencyTaskType.Coins => Icons.coin,
            CurrencyTaskType.Energy => Icons.energy,
            CurrencyTaskType.Crystals => Icons.crystal,
            CurrencyTaskType.Experience => Icons.star,
            _ => Icons.token,
        };

    /// <summary>
    /// The count isn't compared here. A task of another class makes the cast null, which equals no
    /// currency, so the answer is false.
    /// </summary>
    public override bool isSameKind(TileTaskData other) =>
        base.isSameKind(other) && (other as CurrencyTask)?.currencyType == currencyType;

    /// <summary>
    /// Magic Coins depend on the flip-card event and are offered only while it is active; the other
    /// currencies are available at any time.
    /// </summary>
    public override bool isTaskAvailable() =>
        currencyType != CurrencyTaskType.MagicCoins || FlipCardEventManager.Instance.isEventActive();
}

public sealed class SpendCurrencyTask(CurrencyTaskType currency, int count)
    : CurrencyTask(TileTrialsTaskType.SpendCurrency, currency, count, nameOf(currency))
{
    /// <summary>
    /// MagicCoins has no arm, so new SpendCurrencyTask(CurrencyTaskType.MagicCoins, 5) throws
    /// NotSupportedException.
    /// </summary>
    private static string nameOf(CurrencyTaskType currency) =>
        currency switch
        {
            CurrencyTaskType.Coins => LazyTranslation._("Spend coins"),
            CurrencyTaskType.Energy => LazyTranslation._("Spend energy"),
            CurrencyTaskType.Crystals => LazyTranslation._("Spend crystals"),
            CurrencyTaskType.Experience => LazyTranslation._("Spend experience"),
            _ => throw new NotSupportedException($"{currency} is not supported"),
        };
}

public sealed class GetCurrencyTask(CurrencyTaskType currency, int count)
    : CurrencyTask(TileTrialsTaskType.GetCurrency, currency, count, nameOf(currency))
{
    /// <summary>
    /// Unlike the spending task, this one has a name for MagicCoins, so they can be earned as a
    /// task but not spent as one.
    /// </summary>
    private static string nameOf(CurrencyTaskType currency) =>
        currency switch
        {
            CurrencyTaskType.Coins => LazyTranslation._("Get coins"),
            CurrencyTaskType.Energy => LazyTranslation._("Get energy"),
            CurrencyTaskType.Crystals => LazyTranslation._("Get crystals"),
            CurrencyTaskType.Experience => LazyTranslation._("Get experience"),
            CurrencyTaskType.MagicCoins => LazyTranslation._("Get Magic Coins"),
            _ => throw new NotSupportedException($"{currency} is not supported"),
        };
}
