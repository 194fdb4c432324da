/*
 * Grants decors through BuyNewDecorAction, one for each decor, whether the gift is written to a
 * player or queued on the client.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Economy.Grants;

public sealed class TaskDecorBenefitProcessor : IBenefitProcessor
{
    public void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime)
    {
        // Runs the action's change directly without queueing it, since the calling action already
        // carries the gift.
        foreach (var decor in benefit.tasksDecors)
            new BuyNewDecorAction(decor).updatePlayer(player);
    }

    public void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    )
    {
        if (benefit.tasksDecors.Count > 0)
            ApiPendingActions.Instance.addActions(benefit.tasksDecors.Select(decor => new BuyNewDecorAction(decor)));
    }
}
