/*
 * Replaces the player's whole VIP record with the given one, which is also sent as the vipInfo
 * parameter.
 */
namespace Brindlewick.Game.Economy.Vip;

public sealed class SaveVipPendingAction(VipInfo vipInfo) : PendingAction
{
    public override string actionId => "economics.vip.save-info";

    public override string apiVersion => "2.0";

    public override JSONObject getActionParams() => new JSONObject().set("vipInfo", vipInfo);

    public override void updatePlayer(Player player) => player.coreData.vipInfo = vipInfo;
}
