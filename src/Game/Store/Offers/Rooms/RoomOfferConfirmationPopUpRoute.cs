/*
 * Hands over a paid style, either straight after the purchase through startRoute or later through
 * miniRoute, which finds it by a balance still held. Both lead to run, which shows the
 * confirmation, applies the style and then invokes the callback. The balance marks an unfinished
 * delivery, so it is taken only after the decor has been granted.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Decor.Banners;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Store.Offers.Rooms;

/// <summary>Shows a style that has been paid for, and then puts it into every place of its room.</summary>
public sealed class RoomOfferConfirmationPopUpRoute(
    GameScene scene,
    RoomOffers offers,
    RoomOfferData offer,
    CallbackVoid callback
)
{
    /// <summary>Delivers a style if the game was closed between its payment and its confirmation.</summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        // The payment has ended the offer, so the balance is all there is to go by.
        RoomOffers[] rooms =
        [
            new GrannyRoomOffers(),
            new KitchenRoomOffers(),
            new MasterBedroomDecorOffers(),
            new KitchenBannerOffers(),
        ];
        var balances = Api.player.coreData.balances;
        // Stops at the first held balance that belongs to a room, so one call delivers one style
        // at most. The callback then passes to that route, and is invoked here only when nothing
        // matched.
        foreach (var balanceId in balances.currencies.Where(id => balances.getBalance(id) > 0))
        foreach (var room in rooms)
        {
            if (room.getOfferByBalanceId(balanceId) is not { } paid)
                continue;
            startRoute(scene, room, paid, callback);
            return;
        }
        callback();
    }

    public static void startRoute(GameScene scene, RoomOffers offers, RoomOfferData offer, CallbackVoid callback) =>
        new RoomOfferConfirmationPopUpRoute(scene, offers, offer, callback).run().Forget();

    private async Task run()
    {
        // False means that the pop-up could not open. Nothing is applied then and the balance
        // stays, so miniRoute can still find it.
        if (await RoomOfferConfirmationPopUp.show(scene, offers.previewSprites[offer.offerId]))
            await onFinished();
        callback();
    }

    private async Task onFinished()
    {
        // One list serves the grant, the redraw and the approval, so all three use the same
        // variant for a task.
        List<DecorId> decors = [.. offer.tasks.Select(getDecor)];
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(
            BonusGift.taskDecorBenefit(decors),
            offers.refererCategory,
            offers.eventInfo,
            offers.paymentProductId.childProductId
        );
        // Comes after the grant: taken first, the balance would be gone if the game stopped in
        // between, and miniRoute could no longer find the style.
        BalancesManager.Instance.subtractFromBalance(offer.balanceId, 1, PendingActionMode.SaveImmediately);
        // Without the map there is nothing to redraw or wait for, and run goes on to the callback.
        if (scene is not ChooseLevelScene { worldRenderer: var map })
            return;

        // Max calls redraw for each decor, so this line changes the whole room as well as finding
        // the longest time: 0, 0.8 and 1.5 give a wait of 1.5 seconds. It needs at least one task,
        // since Max throws on an empty list.
        var seconds = decors.Max(decor => redraw(map, decor));
        approveAllDecor(decors);
        centerCameraOnGroup(map);
        await Wait.Seconds(seconds);
    }

    /// <summary>
    /// The style's own decor id is the fallback, which getCorrectState replaces where the room
    /// lists an exception.
    /// </summary>
    private DecorId getDecor(int taskId) =>
        new()
        {
            taskId = taskId,
            worldId = TaskManager.WORLD_ID_MAIN,
            serverId = offers.getCorrectState(offer.offerId, taskId, offer.decorId),
        };

    /// <returns>The seconds that the change takes.</returns>
    private static float redraw(WorldRenderer map, DecorId decor)
    {
        // A task, group or state that cannot be found counts as 0 seconds, so it neither stops the
        // other pieces nor lengthens the wait.
        if (
            TaskManager.Instance.mainTasks.getTaskById(decor.taskId) is not { } task
            || map.getStateGroup(task.groupId) is not { } group
            || task.getStateByServerId(decor.serverId) is not { } state
        )
            return 0;
        group.transitToState(
            state,
            TransitionConfig.createDecorFullTransition() with
            {
                animationType = TransitionAnimationType.NoAnimation,
                redrawMode = RedrawMode.Redraw,
            }
        );
        group.updateHighlight(state, AdditionalEffect.None);
        return group.transitionStates.GetValueOrDefault(DecorStates.createTransitionState(state));
    }

    /// <summary>
    /// Adds one action per decor in a single call, with the server id that redraw used: bedroom
    /// offer 4 approves 15 for task 30, not 16.
    /// </summary>
    private static void approveAllDecor(List<DecorId> decors) =>
        ApiPendingActions.Instance.addActions(
            decors.Select(decor => new ApproveTaskAction(decor.worldId, decor.taskId, decor.serverId, isEdit: true))
        );

    private void centerCameraOnGroup(WorldRenderer map)
    {
        // The camera stays where it is if the map lacks the group. The move starts before the wait
        // in onFinished, so it runs alongside the transitions.
        if (map.getStateGroup(offers.centerOnGroup) is { } group)
            map.input.setCameraPosition(Isometric.IsoToScreen(group.getGroupCenter()), animate: true);
    }
}
