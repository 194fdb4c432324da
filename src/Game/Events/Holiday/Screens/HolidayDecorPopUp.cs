/*
 * Lists the paid decor given in Params and reports the one the player picks. createPopUp opens it,
 * and init then adds the counter, starts the timer, sets the progress and fills the grid. A tap on
 * a card goes through pick, which starts closing and then emits onDecorClick, so a pick leads to
 * both the closing callback and the click handler.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Events.Holiday.Screens;

/// <summary>The holiday's paid decor, with its list prices.</summary>
public sealed partial class HolidayDecorPopUp(HolidayDecorPopUp.Params args) : PopUp
{
    public sealed record Params(
        HolidayType holidayType,
        BackendTime holidayEnd,
        float decorProgressValue,
        List<BonusGift> gifts,
        List<TaskPaidDecorItem> paidDecorItems
    );

    public readonly Signal<TaskPaidDecorItem> onDecorClick = new();

    public static Callback<HolidayDecorPopUp>? hookOnPopUpCreated { get; set; }

    /// <param name="callback">Called once: as it closes, also for a picked decor, or because it cannot open.</param>
    public static void createPopUp(
        GameScene parent,
        Params args,
        CallbackVoid callback,
        Action<TaskPaidDecorItem> onDecorClick
    ) =>
        openPopUp(
            parent,
            "HolidayDecorPopUp",
            () => new HolidayDecorPopUp(args),
            popUp =>
            {
                popUp.init();
                popUp.signalOnClose.AddListener(() => callback());
                popUp.onDecorClick.AddListener(onDecorClick);
            },
            onRefused: callback
        );

    public void initDecor()
    {
        // Old cards go first, so that a repeated call rebuilds the list instead of doubling it.
        decorGrid.DestroyChildren();
        foreach (var decor in args.paidDecorItems)
        {
            // Decor that cannot be shown is logged and skipped, and the rest of the list still
            // appears.
            if (createItem(decor) is { } item)
                decorGrid.Add(item).signalOnClick.AddListener(() => pick(decor));
        }
    }

    /// <summary>
    /// Runs when the pop-up is fully visible, by which time init has filled it.
    /// </summary>
    protected override void onPopUpFullyVisible() => hookOnPopUpCreated?.Invoke(this);

    private void init()
    {
        HolidayEventManager.Instance.createHolidayCurrencyUpdate(currencyPlace);
        timer.startTimer(args.holidayEnd);
        decorProgress.Value = args.decorProgressValue;
        initDecor();
    }

    private void pick(TaskPaidDecorItem decor)
    {
        // A second tap while the pop-up is closing is ignored, so one opening yields at most one
        // pick.
        if (hideStarted)
            return;
        hideInitiated();
        onDecorClick.Invoke(decor);
    }

    private HolidayDecorOneItem? createItem(TaskPaidDecorItem decor)
    {
        var holder = WorldHolder.Instance;
        // The task must exist, name a group, and have that group in the world; the picture is
        // looked up through the group.
        if (
            holder.holidayTasks.getTaskById(decor.taskId) is not { groupId: { } slot } task
            || !holder.world.stateGroups.TryGetValue(slot, out var group)
        )
            return missing("group");
        // The server id selects the task's state, the state gives the icon's name, and the name
        // must lead to a sprite.
        if (
            task.getStateByServerId(decor.serverId) is not { } state
            || InkedSprites.of(MapConfig.Instance.mapSprites.getValue(group.getStateIconSprite(state)))
                is not { } sprite
        )
            return missing("sprite");
        // The last entry for a server id wins: prices of 50 and then 80 give 80. With no entry the
        // card shows 0.
        var price = task.paidDecorPrices.FindLast(pair => pair.serverId == decor.serverId)?.price ?? 0;
        return new HolidayDecorOneItem(args.holidayType, sprite, price).Named($"decor-{decor.taskId}-{decor.serverId}");

        HolidayDecorOneItem? missing(string what)
        {
            Log.Error($"Failed to find {what} for decor: (TaskID) = {decor.taskId} (ServerId) = {decor.serverId}");
            return null;
        }
    }
}
