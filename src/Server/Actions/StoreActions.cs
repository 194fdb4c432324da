namespace Brindlewick.Server.Actions;

internal static class StoreActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.Replace("merge.flashsale.save", at: "mergeData.flashSaleInfo");
    }
}
