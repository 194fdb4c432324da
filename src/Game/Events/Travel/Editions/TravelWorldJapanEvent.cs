/*
 * Ties together the parts of the Japan trip: its texts and looks, tasks, starting board, sale and
 * entry route. The shared course of the event lies in TravelWorldEventBase, which gets these parts
 * through the overrides. The factory registers the event under its ID, and startEventRoute makes a
 * new route that opens the welcome pop-up.
 */
using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.Travel.Editions;

public sealed class TravelWorldJapanEvent : TravelWorldEventBase
{
    public const string ID = "travel-world-japan";
    public const int WORLD_TASK_ID = 686;

    public override string eventId => ID;
    public override string eventDisplayName => Translation._("Trip to Japan");
    public override MergeEventButtonTemplate eventButtonTemplate => new("EventTravelWorldJapan", TravelLook.japan);
    public override PromoRowLayout promoRowThemeType => PromoRowLayout.TravelWorldJapan;

    /// <summary>
    /// Built once for each event object and then kept, unlike the properties with an arrow, which
    /// are evaluated at each read.
    /// </summary>
    protected override TravelEventTasks eventTasks { get; } = TravelWorldJapanTasks.getTasks();
    protected override HowToPlayLayout howToPlayType => HowToPlayLayout.TravelWorldJapan;

    public override List<string> getEventSales() => [TravelEventJapanSaleInfo.SaleId];

    public override void startEventRoute(MergeRoutePlacement placement, CallbackVoid callback) =>
        new TravelWorldJapanRoute(this).start(placement, callback);

    protected override TravelWorldTableBuilderBase createTableBuilder() => new TravelWorldJapanTableBuilder(this);

    /// <summary>
    /// Each pair is an item and its amount; the items are level 0 of chains that the starting board
    /// also holds.
    /// </summary>
    protected override List<(MergeItem item, int amount)> getItemsForFlashSale() =>
        [
            (item("event-japan-bills-creator", 0), 4),
            (item("event-japan-bonsai-creator", 0), 5),
            (item("event-japan-instruments-creator", 0), 5),
        ];
}

/// <summary>
/// Uses the same constant that eventId returns, so the factory and its event cannot come to differ
/// in id.
/// </summary>
public sealed class TravelWorldJapanEventFactory()
    : TravelWorldEventFactoryBase<TravelWorldJapanEvent>(TravelWorldJapanEvent.ID, priority: 1);

public sealed class TravelWorldJapanRoute(IMergeGameEvent gameEvent) : TravelWorldRouteBase(gameEvent)
{
    /// <summary>
    /// Hands both callbacks on to the pop-up, which thus reports either the opened window or a
    /// refusal to the base route.
    /// </summary>
    protected override void openMainPopUp(Action<ITravelWorldPopUp> onOpened, CallbackVoid onRefused) =>
        TravelEventWelcomePopUp.createPopUp(currentEvent, WelcomePopUpLayout.TravelWorldJapan, onOpened, onRefused);
}
