/*
 * Puts one info object both into the action's parameters and into the player's core data, under
 * the same name.
 */
namespace Brindlewick.Game.Store.Bundles;

public sealed class SaveGrannyShopPendingAction(GrannyShopBundleInfo info) : PendingAction
{
    public override string actionId => "economics.granny.shop.save-info";

    public override JSONObject getActionParams() => new JSONObject().set("grannyShopBundleInfo", info);

    public override void updatePlayer(Player player) => player.coreData.grannyShopBundleInfo = info;
}
