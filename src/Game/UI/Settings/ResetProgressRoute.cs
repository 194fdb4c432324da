using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Platform.Prompts;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Game.UI.Settings;

/// <summary>Deletes the player's progress, after asking, and starts the game over.</summary>
public static class ResetProgressRoute
{
    /// <summary>Long enough to read a sentence of two parts; the usual toast is a second.</summary>
    private const float FAILURE_TOAST_SECONDS = 3;

    /// <param name="callback">Called when nothing was reset. After a reset the reload replaces the scene instead.</param>
    public static void startResetProgressRoute(GameScene scene, CallbackVoid? callback)
    {
        if (ApiOnline.isOnline)
            ResetProgressConfirmationPopUp.create(
                scene,
                () => performProgressResetAsync(scene, callback).Forget(),
                callback
            );
        else
            NoInternetPopUp.createWithCancel(scene, callback);
    }

    private static async Task performProgressResetAsync(GameScene scene, CallbackVoid? onFailure)
    {
        scene.loading.show();
        bool isReset = await ApiV2.Instance.resetProgress();
        scene.loading.hide();
        if (!isReset)
        {
            // Said in words, or the unchanged game would pass for a deleted account, or be pressed for again and again.
            scene.showToast(
                Translation._("Your account was not deleted. Please try again later."),
                FAILURE_TOAST_SECONDS
            );
            onFailure?.Invoke();
            return;
        }

        // These are kept on the device, and would outlive the new login.
        BoosterManager.Instance.setActiveBoosters([]);
        SaleManager.Instance.resetAllSales();
        LocalApi.Instance.resetProgress();
        LoadGame.reloadGame();
    }
}
