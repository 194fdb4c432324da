/*
 * Lets the player switch between the default decor and holiday variants of a task. Outside the
 * holiday only bought variants are listed after the default one; during it the unpaid ones are
 * listed as well. The base class turns the list into buttons and opens the pop-up.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Tasks.Decor;
using static Brindlewick.Game.Events.Holiday.PaidHolidayDecorActionUtils;

namespace Brindlewick.Game.Events.Holiday;

/// <summary>Changes holiday decor that is in place. During the holiday unpaid variants can be looked at, but not taken.</summary>
public sealed class ChooseBoughtHolidayDecorRoute(
    GameScene scene,
    ChooseDecorPopUp.Params choice,
    CallbackVoid callback
) : HolidayDecorRouteBase(scene, choice, callback)
{
    public static void startChooseBoughtDecor(
        GameScene parentScene,
        ChooseDecorPopUp.Params args,
        CallbackVoid callback
    )
    {
        var route = new ChooseBoughtHolidayDecorRoute(parentScene, args, callback);
        var showsUnpaid = HolidayEventManager.Instance.isHolidayActive();
        route.offer([
            DEFAULT_DECOR_SERVER_ID,
            .. args.task.paidDecorOrder.Where(id => showsUnpaid || route.isBought(id)),
        ]);
    }

    /// <summary>
    /// There is nothing to approve when the default is the sole variant, or while the variant now
    /// shown is not bought.
    /// </summary>
    public override bool isApproveButtonHidden() =>
        args.decorVariants is [{ serverId: DEFAULT_DECOR_SERVER_ID }]
        || !isBought(stateToServerId(args.group.currentState));

    /// <summary>
    /// Both purchase steps are empty because this route sells nothing: the approve button is hidden
    /// on an unpaid variant.
    /// </summary>
    protected override void buyDecorUsingPA(int taskId, int serverId) { }

    protected override void tryToBuyMissingDecorImplementation(int serverId, PurchaseReferer referer, int price) { }

    protected override void actOnDecorRejected() => showChooseDecorPopUp();
}
