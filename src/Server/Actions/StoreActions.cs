/*
 * Saves each of the store's records whole, so an action must send the complete object. Only the
 * rewarded video names its parameter, because its path does not end in "state".
 */
namespace Brindlewick.Server.Actions;

internal static class StoreActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.Replace("economics.saleHistory.update", at: "ongoingEvents.salesHistory");
        actions.Replace("economics.granny.shop.save-info", at: "coreData.grannyShopBundleInfo");
        actions.Replace("merge.dailyDeals.save", at: "mergeData.dailyDeals");
        actions.Replace("merge.flashsale.save", at: "mergeData.flashSaleInfo");
        actions.Replace("economics.dailyRewardedVideo.view", at: "ongoingEvents.dailyRewardedVideo", from: "state");
    }
}
