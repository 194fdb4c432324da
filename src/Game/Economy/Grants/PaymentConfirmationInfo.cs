namespace Brindlewick.Game.Economy.Grants;

/// <summary>What the purchase result window shows for a grant. "{added_count}" in a label stands for the quantity.</summary>
public sealed class PaymentConfirmationInfo
{
    public enum ConfirmationType
    {
        NoConfirm,
        Confirm,
    }

    public enum Icon
    {
        Booster_Breakdown,
        Booster_SkipTimerOne,
        Coins,
        Crystals,
        Energy,
        FlipCardToken,
    }

    public ConfirmationType confirmationType = ConfirmationType.Confirm;
    public Icon icon = Icon.Coins;
    public int quantity;
    public string? successLabel = "";
    public string? failLabel = "";
    public BonusGift? transactionBenefit;
}
