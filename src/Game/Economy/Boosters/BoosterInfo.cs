/*
 * Pairs a booster with its translated texts and turns a granted quantity into the data of a
 * payment confirmation.
 */
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Boosters;

/// <summary>The translated texts of a booster.</summary>
public sealed record BoosterInfo(Booster booster, string title, string description, string usageDescription)
{
    public static readonly string purchaseLabel = LazyTranslation._("+{added_count} boosters");

    /// <summary>
    /// Success and failure share one label. A booster without a case of its own, such as Duplicate,
    /// is shown with the coin icon.
    /// </summary>
    public PaymentConfirmationInfo createConfirmation(int quantity) =>
        new()
        {
            icon = booster switch
            {
                Booster.Breakdown => PaymentConfirmationInfo.Icon.Booster_Breakdown,
                Booster.Supercharger => PaymentConfirmationInfo.Icon.Booster_SkipTimerOne,
                _ => PaymentConfirmationInfo.Icon.Coins,
            },
            successLabel = purchaseLabel,
            failLabel = purchaseLabel,
            quantity = quantity,
        };
}
