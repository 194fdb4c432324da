/*
 * Leads from a point in the game's flow to the promoted game. startRoute asks the manager for
 * permission and for a package, then ties the pop-up's signals to the caller's callback and to
 * handleClick.
 */
namespace Brindlewick.Game.Platform.CrossPromo;

public static class CrossPromoRoute
{
    /// <summary>Shows this login's promoted game if that is allowed; calls back when it is closed, or at once.</summary>
    public static void startRoute(CrossPromoPlace place, CallbackVoid? callback)
    {
        var manager = CrossPromoManager.Instance;
        if (!manager.canShowPromo() || manager.getThisSessionCrossPromo() is not { } package)
        {
            callback?.Invoke();
            return;
        }
        // Recorded before opening, so a pop-up that is then refused counts as shown too.
        manager.setPromoShown();
        CrossPromoPopUp.showPopUp(
            package,
            popUp =>
            {
                // The flow goes on from the close signal; a click does not run the callback
                // itself.
                popUp.signalOnClose.AddListener(() => callback?.Invoke());
                popUp.signalOnButtonClick.AddListener(() => handleClick(package, place));
            },
            onRefused: callback
        );
    }

    public static void handleClick(CrossPromoPackage package, CrossPromoPlace place)
    {
        if (package.isAppInstalled)
            CrossPromoManager.Instance.openPackage(package, place);
        else
            CrossPromoManager.Instance.installPackage(package, place);
    }
}
