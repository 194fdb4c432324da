namespace Brindlewick.Server.Actions;

internal static class AnalyticsActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.Replace("analytics.user-info.save", at: "coreData.userInfo");
    }
}
