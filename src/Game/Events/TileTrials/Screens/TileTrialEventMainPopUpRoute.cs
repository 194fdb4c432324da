using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>Opens the tiles, and takes the crystals or shows the videos that their buttons ask for.</summary>
/// <param name="callback">Called when the player closes the tiles; a look at the explanation does not count.</param>
public sealed class TileTrialEventMainPopUpRoute(GameScene scene, CallbackVoid? callback = null)
{
    private static TileTrialsEventManager manager => TileTrialsEventManager.Instance;

    /// <summary>Introduces an event that has just started.</summary>
    public static void howToPlayRoute(GameScene activeScene, CallbackVoid callback)
    {
        var route = new TileTrialEventMainPopUpRoute(activeScene, callback);
        // The back key on the news of the start goes back to where it found the player, not into the tiles.
        if (TutorialManager.Instance.TutorialTileTrials.isFinished)
            route.openHowToPlay(onBack: callback);
        else
            route.startRoute(startWithTutorial: true);
    }

    public void startRoute(bool startWithTutorial = false) =>
        PopUp.openPopUp(
            scene,
            TileTrialsEventMainPopUp.POP_UP_NAME,
            () => new TileTrialsEventMainPopUp(startWithTutorial),
            popUp =>
            {
                popUp.init();
                popUp.signalOnClose.AddListener(() => callback?.Invoke());
                popUp.onInfoClick.AddListener(() => openHowToPlay());
                var buttons = popUp.taskZone.buttons;
                buttons.onCrystalsComplete.AddListener(task => onCompleteClick(task).Forget());
                buttons.onSpeedUpButtonClick.AddListener(task => onSpeedUpClick(task).Forget());
                buttons.onRefreshButtonClick.AddListener(task => onRefreshClick(task).Forget());
                buttons.onTutorialButtonClick.AddListener(manager.completeTask);
            },
            onRefused: callback
        );

    private static async Task onCompleteClick(TileTrialsTask task)
    {
        int price = TileTrialsTasksInfo.getTaskCompletePrice(task);
        string product = manager.getFinishTaskProduct(task);
        bool canPay = await EnsureEnoughCrystalsRoute.ensureEnoughAsync(
            price,
            new(RefererCategory.TileTrialsEvent, product),
            manager.eventInfo
        );

        // What the player did in the store may have filled the tile.
        if (!canPay || manager.findOpenTask(task) == null)
            return;
        CrystalsManager.Instance.subtractCrystals(product, price, RefererCategory.TileTrialsEvent, manager.eventInfo);
        manager.completeTask(task);
    }

    private static async Task onSpeedUpClick(TileTrialsTask task)
    {
        if (await showVideo(manager.getSpeedUpProductId(task), manager.getSpeedUpProgress(manager.getTaskData(task))))
            manager.speedUpTileTask(task);
    }

    private static async Task onRefreshClick(TileTrialsTask task)
    {
        if (await showVideo(manager.getRefreshProduct(task), amount: 1))
            manager.refreshTask(task);
    }

    private static Task<bool> showVideo(string product, int amount) =>
        GameRewardedVideo.Viewer.showVideoAsync(
            GameRewardedVideo.createReferer(VideoAdReferrer.TileTrialsEvent, product, amount, manager.eventInfo)
        );

    private void openHowToPlay(CallbackVoid? onBack = null) =>
        HowToPlayPopUp.create(scene, () => startRoute(), HowToPlayLayout.TileTrials, onBack: onBack);
}
