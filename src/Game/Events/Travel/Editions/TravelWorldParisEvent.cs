/*
 * Supplies what is particular to the Paris trip, while TravelWorldEventBase runs the event. The
 * tasks and the starting board come from their own classes, and the route at the end opens the
 * welcome pop-up with the Paris layout. The factory makes the event known under the same ID that
 * the event reports.
 */
using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.Travel.Editions;

public sealed class TravelWorldParisEvent : TravelWorldEventBase
{
    public const string ID = "travel-world-paris";
    public const int WORLD_TASK_ID = 684;

    public override string eventId => ID;
    public override string eventDisplayName => Translation._("Trip to Paris");
    public override MergeEventButtonTemplate eventButtonTemplate => new("EventTravelWorldParis", TravelLook.paris);
    public override PromoRowLayout promoRowThemeType => PromoRowLayout.TravelWorldParis;

    /// <summary>
    /// An initializer and not an arrow, so the tasks are built once and each later read returns the
    /// same set.
    /// </summary>
    protected override TravelEventTasks eventTasks { get; } = TravelWorldParisTasks.getTasks();
    protected override HowToPlayLayout howToPlayType => HowToPlayLayout.TravelWorldParis;
    /// <summary>
    /// The Japan event has no such override and keeps what the base class gives.
    /// </summary>
    protected override string onFirstLaunchCustomTaskId => "special-travel-event-welcome";

    public override List<string> getEventSales() => [TravelEventParisSaleInfo.SaleId];

    public override void startEventRoute(MergeRoutePlacement placement, CallbackVoid callback) =>
        new TravelWorldParisRoute(this).start(placement, callback);

    /// <summary>
    /// The builder takes this event as its argument, so each event object gets builders bound to
    /// itself.
    /// </summary>
    protected override TravelWorldTableBuilderBase createTableBuilder() => new TravelWorldParisTableBuilder(this);

    /// <summary>
    /// The sightseeing item is offered at level 2, above the level 0 at which the starting board
    /// holds that chain; the other two are offered at level 0.
    /// </summary>
    protected override List<(MergeItem item, int amount)> getItemsForFlashSale() =>
        [
            (item("event-france-plane-creator", 0), 4),
            (item("event-france-bags-creator", 0), 5),
            (item("event-france-sightseeings-creator", 2), 5),
        ];
}

/// <summary>
/// Takes priority 0 where the Japan factory takes 1, so the two are not ranked equal.
/// </summary>
public sealed class TravelWorldParisEventFactory()
    : TravelWorldEventFactoryBase<TravelWorldParisEvent>(TravelWorldParisEvent.ID, priority: 0);

public sealed class TravelWorldParisRoute(IMergeGameEvent gameEvent) : TravelWorldRouteBase(gameEvent)
{
    /// <summary>
    /// currentEvent comes from the base route, and both outcomes of the pop-up go back there
    /// through the callbacks.
    /// </summary>
    protected override void openMainPopUp(Action<ITravelWorldPopUp> onOpened, CallbackVoid onRefused) =>
        TravelEventWelcomePopUp.createPopUp(currentEvent, WelcomePopUpLayout.TravelWorldParis, onOpened, onRefused);
}
