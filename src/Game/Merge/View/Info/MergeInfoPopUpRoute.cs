/*
 * Joins each caller to the running route, or begins one, and swaps the pop-up on view for that of
 * the new item. The callbacks gather on the route and run together once a pop-up signals its
 * close.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.View.Info;

/// <summary>Keeps one item pop-up open while the player walks from chain to chain; closing it answers every caller.</summary>
public sealed class MergeInfoPopUpRoute
{
    private static MergeInfoPopUpRoute? activeRoute;

    private CallbackVoid? callbacks;
    private MergeInfoPopUp? lastPopUp;

    public static void startRoute(
        MergeItem item,
        InfoButtonSpecialPlace buttonPlace,
        InGameEventInfo? eventInfo,
        CallbackVoid? callback
    )
    {
        activeRoute ??= new MergeInfoPopUpRoute();
        activeRoute.callbacks += callback;
        activeRoute.openPopUp(item, buttonPlace);
        AnalyticsManager.Instance.logOpenItemInfo(item, eventInfo);
    }

    private void openPopUp(MergeItem item, InfoButtonSpecialPlace buttonPlace)
    {
        // The walk relies on hide not raising signalOnClose, or the route would end here and
        // answer its callers too early.
        if (lastPopUp.Exists())
            lastPopUp.hide();
        MergeInfoPopUp.createPopUp(
            GameScene.current,
            buttonPlace,
            item,
            popUp =>
            {
                lastPopUp = popUp;
                popUp.signalOnClose.AddListener(onClose);
            }
        );
    }

    private void onClose()
    {
        // Cleared before the callbacks run, so that one which calls startRoute begins a new route
        // and does not join this finished one.
        activeRoute = null;
        callbacks?.Invoke();
    }
}
