using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Economy.Locks;

/// <summary>Asks whether to open a cloud early. It only confirms: the caller buys and opens the cloud.</summary>
public static class BuyCloudRoute
{
    public static void startRoute(GameScene scene, TableCloudInfo cloud, CallbackSuccess callback) =>
        BuyCloudPopUp.createPopUp(
            scene,
            cloud,
            popUp =>
            {
                popUp.signalOnClose.AddListener(() => callback(false));
                popUp.signalOnBuy.AddListener(() =>
                {
                    popUp.hide();
                    callback(true);
                });
            },
            onRefused: () => callback(false)
        );
}
