namespace Brindlewick.Game.Events.Album;

/// <summary>Keeps one album open at a time: a second request replaces the pop-up, and both hear when that closes.</summary>
public sealed class CollectionsPopUpRoute
{
    private static CollectionsPopUpRoute? activeRoute;

    private readonly SignalVoid callback = new();
    private CollectionsPopUp? lastPopUp;

    public static void startRoute(Action onClose)
    {
        // A pop-up that went with its scene never reported its close.
        if (activeRoute == null || !activeRoute.lastPopUp.Exists())
            activeRoute = new();
        activeRoute.callback.AddListener(onClose);
        activeRoute.openPopUp();
    }

    private void openPopUp()
    {
        lastPopUp?.hide();
        CollectionsPopUp.createPopUp(
            GameScene.current,
            popUp =>
            {
                lastPopUp = popUp;
                popUp.signalOnClose.AddListener(() =>
                {
                    activeRoute = null;
                    callback.Invoke();
                });
            }
        );
    }
}
