/*
 * Fills the map screen's sticker places with the buttons of running events and offers.
 * initStickers makes a first pass over the events, and the subscriptions of listenToEventStarts
 * run the same init methods again when an event starts or a tournament's matches change. Each of
 * these methods can therefore be repeated: it replaces or refreshes a sticker of its own kind and
 * leaves others in a shared place alone. Offer icons work separately, taking numbered places in
 * turn through nextSaleIconSpace.
 */
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.BattlePass.Widgets;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.Events.GiftRush;
using Brindlewick.Game.Events.GiftRush.Screens;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Events.Piggy.Screens;
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.Events.TileTrials.Screens;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Events.Tournaments.Routes;
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Widgets;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.World.Map.Scene;

public sealed partial class ChooseLevelScene : ISaleScene
{
    /// <summary>
    /// Index of the next free entry in salesIconPlaces, from 0 up to its length, which means full.
    /// It does not go back when an offer ends, so that icon's place stays taken until
    /// initSaleButton starts over.
    /// </summary>
    private int nextSaleIconSpace;

    /// <summary>
    /// Called from init, before initStickers has run. The subscriptions are tied to the scene's
    /// context.
    /// </summary>
    private void listenToEventStarts()
    {
        MergeEventsManager.Instance.signalOnEventStart.subscribe(context, initEventButtons);
        WeekendTournamentManager.Instance.signalOnTournamentStart.subscribe(context, initTournamentButton);
        BattlePassManager.Instance.signalOnBattlePassStart.subscribe(context, initBattlePassButton);
        FlipCardEventManager.Instance.onEventStarted.subscribe(context, initFlipCardSticker);
        TileTrialsEventManager.Instance.onEventStarted.subscribe(context, initTileTrialsEventSticker);
        EnergyShopEventManager.Instance.onEventStarted.subscribe(context, initEnergyShopEventSticker);
        GiftRushEventManager.Instance.onEventStarted.subscribe(context, initGiftRushSticker);
        LimitedTimeLocationManager.Instance.onEventStarted.subscribe(context, initLimitedTimeLocationSticker);
        ChampionsTournamentManager.Instance.signalOnTournamentStart.subscribe(context, initChampionsTournamentSticker);

        // A running tournament counts only with its opponents, which a slow server sends after the stickers are placed.
        WeekendTournamentManager.Instance.onMatchesChanged.subscribe(context, initTournamentButton);
        ChampionsTournamentManager.Instance.onMatchesChanged.subscribe(context, initChampionsTournamentSticker);
    }

    /// <summary>
    /// Runs within initButtons, after the sale icons, and is skipped with the rest of it when the
    /// game's time is invalid.
    /// </summary>
    private void initStickers()
    {
        initEventButtons();
        initPiggyEventButton();
        initTournamentButton();
        initBattlePassButton();
        initFlipCardSticker();
        initTileTrialsEventSticker();
        initEnergyShopEventSticker();
        initGiftRushSticker();
        initLimitedTimeLocationSticker();
        initChampionsTournamentSticker();
    }

    private void initEventButtons()
    {
        // Only an event of type TravelWorld gets a button here; with none running, the place is
        // left as it is.
        var travel = MergeEventsManager
            .Instance.getActiveEvents()
            .Find(running => running.eventType == MergeEventType.TravelWorld);
        if (travel == null)
            return;
        // A button left by tryToStartEventWaitingMode is a MergeEventButton too, so it is replaced
        // once the event itself runs. The new button needs its handlers added each time.
        var button = replaceSticker(eventButtonPlace, new MergeEventButton(travel));
        button.signalOnClick.AddListener(() => travel.startEventRoute(MergeRoutePlacement.OnStickerClick, () => { }));
        button.signalOnTimeUp.AddListener(() => travel.startEventRoute(MergeRoutePlacement.OnTimeUp, () => { }));
    }

    /// <summary>
    /// Shows the button of the event that comes after the pause, counting down in grey to its start; a tap offers the
    /// early start, and the button goes when the count ends. No flow of the map asks for it.
    /// </summary>
    public void tryToStartEventWaitingMode()
    {
        // With no next event to wait for, whatever stands in the place remains.
        if (MergeEventsManager.Instance.chooseNextEvent(isWaitingMode: true) is not { } next)
            return;
        var waiting = next.getEvent(context);
        var button = replaceSticker(eventButtonPlace, new MergeEventButton(waiting));
        button.signalOnClick.AddListener(() =>
            waiting.startEventRoute(MergeRoutePlacement.OnStickerClickWaitingMode, () => { })
        );
        // The button is switched off, not destroyed, and no route starts, unlike the time-up of a
        // running event.
        button.signalOnTimeUp.AddListener(() => button.Active = false);
    }

    public void initPiggyEventButton()
    {
        // Keeps an existing sticker and adds one only if none is found; the refresh runs in both
        // cases, so calling this again updates the icon without a second copy. No start signal is
        // subscribed for this event, so later updates depend on a call from elsewhere.
        if (PiggyEventManager.Instance.isPiggyEventActive())
            (
                findSticker<PiggyEventSticker>(piggyBankPlace) ?? piggyBankPlace.Add(new PiggyEventSticker())
            ).refreshPiggyEventIcon();
    }

    /// <summary>
    /// Also runs whenever the matches change, which is why it goes through initTournamentSticker: a
    /// button already shown is refreshed rather than rebuilt.
    /// </summary>
    private void initTournamentButton()
    {
        if (WeekendTournamentManager.Instance.isTournamentActive)
            initTournamentSticker<WeekendTournamentButton>(
                weekendTournamentPlace,
                "EventWeekendTournament",
                WeekendTournamentRoute.startRoute
            );
    }

    private void initChampionsTournamentSticker()
    {
        if (ChampionsTournamentManager.Instance.isTournamentActive)
            initTournamentSticker<ChampionsTournamentSticker>(
                championsTournamentPlace,
                "EventChampionsTournament",
                ChampionsTournamentPopUpRoute.startRoute
            );
    }

    private void initBattlePassButton()
    {
        // init runs after the sticker has been added to its place, on a new instance each time.
        if (BattlePassManager.Instance.isActiveBattlePass())
            replaceSticker(battlePassStickerPlace, new BattlePassSticker()).init();
    }

    /// <summary>
    /// Uses the weekend tournament's place. Since replaceSticker removes by type, a tournament
    /// button there survives when this sticker is replaced.
    /// </summary>
    private void initFlipCardSticker() =>
        showSticker<FlipCardEventSticker>(weekendTournamentPlace, FlipCardEventManager.Instance.isEventActive());

    private void initTileTrialsEventSticker() =>
        showSticker<TileTrialsEventSticker>(tileTrialsPlace, TileTrialsEventManager.Instance.isEventActive());

    private void initEnergyShopEventSticker() =>
        showSticker<EnergyShopEventSticker>(weekendTournamentPlace, EnergyShopEventManager.Instance.isEventActive());

    private void initGiftRushSticker() =>
        showSticker<GiftRushEventSticker>(giftRushButtonPlace, GiftRushEventManager.Instance.isEventActive());

    private void initLimitedTimeLocationSticker() =>
        showSticker<LimitedTimeLocationEventSticker>(
            eventButtonPlace,
            LimitedTimeLocationManager.Instance.isEventActive()
        );

    /// <summary>
    /// Shared by both tournaments. The name is given to the new button, and startRoute is opened
    /// with a placement that tells a tap from the end of the countdown.
    /// </summary>
    private static void initTournamentSticker<T>(
        Widget place,
        string name,
        Action<TournamentRoutePlacement, CallbackVoid> startRoute
    )
        where T : TournamentButtonBase, new()
    {
        // Returning here keeps the click and time-up handlers from being added twice, which would
        // start the route twice on one tap.
        if (findSticker<T>(place) is { } shown)
        {
            shown.refresh();
            return;
        }
        var button = place.Add(new T().Named(name));
        button.signalOnClick.AddListener(() => startRoute(TournamentRoutePlacement.OnStickerClick, () => { }));
        button.signalOnTimeUp.AddListener(() => startRoute(TournamentRoutePlacement.OnTimeUp, () => { }));
    }

    /// <summary>
    /// Acts only for an active event; for an inactive one it does not touch a sticker already in
    /// the place.
    /// </summary>
    private static void showSticker<T>(Widget place, bool isEventActive)
        where T : Widget, new()
    {
        if (isEventActive)
            replaceSticker(place, new T());
    }

    // Some events share a place, so only a sticker of the same kind makes way.
    private static T replaceSticker<T>(Widget place, T sticker)
        where T : Widget
    {
        // The old sticker is looked up before the new one is added: in an empty place, a later
        // search would find the new sticker and destroy it.
        findSticker<T>(place)?.Destroy();
        return place.Add(sticker);
    }

    /// <summary>
    /// OfType also matches subclasses of T, so a sticker type derived from another would count as
    /// the same kind. Exists() keeps a destroyed sticker from being taken for one still shown.
    /// </summary>
    private static T? findSticker<T>(Widget place)
        where T : Widget => place.Children.OfType<T>().FirstOrDefault(sticker => sticker.Exists());

    /// <summary>Lays out an icon for each running offer, as far as the places last.</summary>
    public void initSaleButton()
    {
        // All places are emptied before the index returns to 0; otherwise new icons would be added
        // beside the old ones.
        foreach (var place in salesIconPlaces)
            place.DestroyChildren();
        nextSaleIconSpace = 0;
        foreach (var sale in SaleManager.Instance.getActiveSales())
            instantiateSaleIcon(sale);
    }

    /// <summary>
    /// Returns null when no template is stored under the sale's prefab id; instantiateSaleIcon then
    /// logs the error.
    /// </summary>
    private static Func<Widget>? getSaleButtonPrefab(Sale sale) =>
        GlobalIconStorage.saleButtons.GetValueOrDefault(sale.info.getSaleButtonPrefabId());

    public void instantiateSaleIcon(Sale sale)
    {
        // With three places, offers take indexes 0, 1 and 2; a fourth finds the index at 3 and is
        // passed over without a log entry.
        if (nextSaleIconSpace == salesIconPlaces.Length)
            return;
        // Fails alike for a missing template, a null result and a widget that is not a SaleIcon.
        // The index has not moved yet, so the next offer takes this place and no gap is left.
        if (getSaleButtonPrefab(sale)?.Invoke() is not SaleIcon icon)
        {
            Log.Error($"The sale button template of {sale.saleId} is null");
            return;
        }
        salesIconPlaces[nextSaleIconSpace++].Add(icon).init(sale);
        // Tied to the icon's own context rather than the scene's, because initSaleButton can
        // destroy the icon while the scene lives on.
        SaleManager.Instance.saleFinished.subscribe(
            icon.getContext(),
            finished =>
            {
                // The signal reports whichever sale has finished, so each icon compares ids and
                // hides only for its own.
                if (finished.saleId == sale.saleId)
                    icon.hide();
            }
        );
    }
}
