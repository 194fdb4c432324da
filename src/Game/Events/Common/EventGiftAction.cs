using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.Common;

/// <summary>Grants an event's prize. Game and server each apply the gift to their record.</summary>
public abstract class EventGiftAction(BonusGift gift) : PendingAction
{
    public override JSONObject getActionParams()
    {
        var parameters = new JSONObject().set("gift", gift);
        BenefitProcessorVersions.appendGiftVersion(parameters);
        return parameters;
    }

    public override void updatePlayer(Player player) =>
        TransactionBenefitProcessor.Instance.applyBenefit(id, player, gift, actionTime);
}
