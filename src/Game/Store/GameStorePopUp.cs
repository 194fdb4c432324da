using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Screens;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Store.Bundles;
using Brindlewick.Game.Store.FlashSale;
using Brindlewick.Game.Store.FreeLoot;
using Brindlewick.Game.Store.Offers.Bands;
using Brindlewick.Game.Store.Widgets;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.Tutorials.Store;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Store;

/// <summary>The store: one long shelf of sections. Purchases that lead away from it are left to <see cref="GameStoreRoute"/>.</summary>
public sealed partial class GameStorePopUp : PopUp, IStoreFront
{
    private const float SCROLL_STRENGTH = 8;

    /// <summary>Over the trim of the frame, its ribbon and close button.</summary>
    private const int OVER_FRAME = 100;

    public enum StoreSection
    {
        None,
        FlashSale,
        Crystals,
        FlipCard,
        Vip,
    }

    public sealed record Params(InGameEventInfo? currentEvent)
    {
        /// <summary>Where bought goods fly; without one they do not.</summary>
        public Node? flyBackDestination { get; init; }
        public GameStoreRoute.NotEnoughCurrencyType notEnoughType { get; init; } =
            GameStoreRoute.NotEnoughCurrencyType.None;
        public StoreSection scrollTo { get; init; }
        public bool allowTutorial { get; init; }
    }

    public sealed record ReferrerInfo<T>(RefererCategory referer, T purchase);

    /// <summary>A crystal pack was chosen; the store hides itself.</summary>
    public readonly Signal<ReferrerInfo<CoinsPurchase>> signalCoinsClick = new();

    /// <summary>A coin pack that the player can afford was chosen; the store hides itself.</summary>
    public readonly Signal<ReferrerInfo<InnerProduct>> signalOnInnerCoinsClick = new();

    /// <summary>A ready-made bundle was chosen; the store hides itself.</summary>
    public readonly Signal<ShopBundleOffer> signalOnBuyBundleClick = new();
    public readonly Signal<DailyOffer> signalOnDailyOfferBuyoutClick = new();
    public readonly Signal<PaymentProductId> signalOnFlipCardBuyoutButton = new();
    public readonly Signal<PaymentProductId> signalOnRemoveAdsBuyClick = new();
    public readonly Signal<BoosterPopUpOneRow> signalOnBoosterBuyClick = new();
    public readonly Signal<Booster> signalOnBoosterInfoClick = new();

    private readonly Params parameters;

    private GameStorePopUp(Params parameters)
    {
        this.parameters = parameters;
        freeLootSection = new FreeLootSection(this);
        flashSaleSection = new FlashSaleSection(this);
        scrollView = Theme.scroll(shelves());
    }

    public override bool needsTopPanel => true;

    public override bool doNotStartOnInvalidTime => true;

    public InGameEventInfo? currentEvent => parameters.currentEvent;

    public static void createPopUp(
        GameScene parent,
        Params args,
        Callback<GameStorePopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(parent, "GameStorePopUp", () => new GameStorePopUp(args), callback, onRefused);

    public void closeSelf() => hideInitiated();

    public Task scrollToSection(StoreSection section) =>
        centerOn(
            section switch
            {
                StoreSection.FlashSale => flashSaleSection.firstItem,
                StoreSection.Crystals => crystalRows.FirstOrDefault(),
                StoreSection.Vip => vipSection,
                StoreSection.FlipCard => flipCardSection,
                _ => null,
            }
        );

    public void showShortfall(GameStoreRoute.NotEnoughCurrencyType currency)
    {
        var isCoins = currency == GameStoreRoute.NotEnoughCurrencyType.Coins;
        parentScene.showToast(
            isCoins ? Translation._("You do not have enough coins.") : Translation._("You do not have enough crystals.")
        );
        centerOn(isCoins ? coinRows.FirstOrDefault() : crystalRows.FirstOrDefault()).Forget();
    }

    public void showFlyAnimation(Picture goods, int quantity, CallbackVoid? onLanded = null, bool intoTray = false)
    {
        if (
            parameters.flyBackDestination is not { } destination
            || IScenePrizeDestinations.active is not { } scene
            || goods.Sprite == null
        )
        {
            onLanded?.Invoke();
            return;
        }
        // The destination is the board's tray, or the button that leads to it, and the store mostly covers it: the
        // goods land in a stand-in of the tray over the store, where the player sees them arrive.
        // Both go over the frame's ribbon, which would hide them where the tray lies under it.
        // The stand-in keeps off the countdowns, the sections' signs and the counters, which it would hide while the
        // goods land.
        Node space = this;
        TrayStandIn? standIn = null;
        var landing = destination.WorldPosition;
        if (intoTray && isCovered(destination))
        {
            space = Add(new Node { Depth = OVER_FRAME });
            standIn = space.Add(new TrayStandIn());
            landing = standInSpot(space, landing);
            standIn.appear(landing);
        }
        var options = new ItemsFlyViewerParams
        {
            originPosition = [.. Enumerable.Repeat(goods.WorldPosition, quantity)],
            destinationPosition = landing,
            size = (int)goods.Width,
            startScale = 0.5f,
            endScale = 0.5f,
            parent = space,
            onAnimationFinished = () =>
            {
                standIn?.receive();
                onLanded?.Invoke();
            },
        };
        scene.flyAnimationViewer.startItemsAnimation([.. Enumerable.Repeat(goods.Sprite, quantity)], options);
    }

    /// <summary>
    /// Where the stand-in of the tray comes up, in the world: at the tray, unless a countdown of the store or a counter
    /// over it shows there, or the sign of a section that holds its title and countdown, and then the nearest place
    /// beside them on the screen.
    /// </summary>
    private Vector2 standInSpot(Node space, Vector2 tray)
    {
        var scale = float.Hypot(space.WorldMatrix.M11, space.WorldMatrix.M12);
        var gap = TrayStandIn.GAP * scale;
        var screen = Rect.Around(Vector2.Zero, new Vector2(Stage.Width, Stage.Height) / Stage.UnitsPerWorld);
        var shown = GetInChildren<StoreShelf>()
            .Select(shelf => shelf.heading)
            .Concat(GetInChildren<BackwardTimer>())
            .Concat(parentScene.GetInChildren<TopPanelConsumableAutoUpdate>())
            .Select(shownBox)
            .Where(box => !box.IsEmpty)
            .Select(box => box.Grow(gap))
            .ToList();
        return TrayStandIn.clearSpot(tray, TrayStandIn.size * scale, shown, screen);

        // What of it shows: the part inside every list or frame that clips it.
        static Rect shownBox(Widget widget)
        {
            if (!widget.ActiveInHierarchy || widget.Alpha <= 0)
                return default;
            var box = widget.WorldBox;
            for (var parent = widget.Parent; parent != null && !box.IsEmpty; parent = parent.Parent)
                if (parent is Widget { Clips: true } clip)
                    box = box.Intersect(clip.WorldBox);
            return box;
        }
    }

    private bool isCovered(Node destination) =>
        Pointer.HitTest(destination.WorldPosition * Stage.UnitsPerWorld) is { } front && front.IsInside(this);

    public void onBoosterBought(BoosterPopUpOneRow row, bool success)
    {
        if (success)
            showFlyAnimation(row.boosterIcon, row.purchaseInfo.boosterQuantity);
        else
            showShortfall(GameStoreRoute.NotEnoughCurrencyType.Crystals);
    }

    public void onDailyOfferBought()
    {
        dailyDealsSection.Active = false;
        scrollView.JumpTo(0);
    }

    protected override void Awake()
    {
        dailyDealsSection.onBuyOutClick.AddListener(signalOnDailyOfferBuyoutClick);
        flipCardSection.onOfferBuyoutClick.AddListener(signalOnFlipCardBuyoutButton);
        bundleWidgets.ForEach(widget => widget.signalOnBundleClick.AddListener(onBundleClick));
        crystalRows.ForEach(row => row.signalCoinsClick.AddListener(onCoinsButtonClick));
        coinRows.ForEach(row => row.signalOnInnerCoinsClick.AddListener(onInnerCoinsButtonClick));
        boosterSection.signalOnBuyClick.AddListener(signalOnBoosterBuyClick);
        boosterSection.signalOnInfoClick.AddListener(signalOnBoosterInfoClick);
        removeAdsRows.ForEach(row => row.onBuyBtnClick.AddListener(signalOnRemoveAdsBuyClick));

        MonetizationManager.Instance.refreshDisableAds();
        MonetizationManager.Instance.allowDisableAds.subscribe(
            context,
            canDisableAds =>
            {
                removeAdsSection.Active = canDisableAds;
                scrollView.JumpTo(0);
            }
        );
    }

    protected override void onPopUpFullyVisible()
    {
        if (parameters.allowTutorial && (tryToStartTutorial() || tryToStartRoyalBundleTutorial()))
            return;
        if (parameters.notEnoughType != GameStoreRoute.NotEnoughCurrencyType.None)
            showShortfall(parameters.notEnoughType);
        if (parameters.notEnoughType != GameStoreRoute.NotEnoughCurrencyType.Crystals)
            scrollToSection(parameters.scrollTo).Forget();
    }

    private Task centerOn(Node? target) =>
        target is { ActiveInHierarchy: true }
            ? scrollView.smoothCenterOnAsync(target, SCROLL_STRENGTH)
            : Task.CompletedTask;

    /// <summary>Scrolls the target's top up to the top of the view, as far as the content allows.</summary>
    private Task bringToTop(Widget target)
    {
        var (view, box) = (scrollView.WorldBox, target.WorldBox);
        var rise = scrollView.WorldToLocal(new(0, view.Top)).Y - scrollView.WorldToLocal(new(0, box.Top)).Y;
        return scrollView.SpringTo(scrollView.Offset + rise, SCROLL_STRENGTH);
    }

    private void onCoinsButtonClick(CoinsPurchase pack)
    {
        hide();
        signalCoinsClick.Invoke(new(RefererCategory.GameStoreCrystals, pack));
    }

    private void onInnerCoinsButtonClick(InnerProduct pack)
    {
        if (!CrystalsManager.Instance.isEnoughCrystals(pack.crystalsPrice))
        {
            showShortfall(GameStoreRoute.NotEnoughCurrencyType.Crystals);
            return;
        }

        hide();
        signalOnInnerCoinsClick.Invoke(new(RefererCategory.Crystals2Coins, pack));
    }

    private void onBundleClick(ShopBundleOffer bundle)
    {
        hide();
        signalOnBuyBundleClick.Invoke(bundle);
    }

    private bool tryToStartRoyalBundleTutorial()
    {
        var progress = TutorialManager.Instance.TutorialRoyalBundle;
        if (buildBundleSection.isLocked() || progress is not { canStart: true, progressId: 0 })
            return false;

        var button = buildBundleSection.mainButton;
        scrollView.ColliderEnabled = false;
        centerOn(button)
            .Callback(() =>
            {
                scrollView.ColliderEnabled = true;
                if (hideStarted || parentScene.topPopUp != this)
                    return;
                new MergeTutorial_RoyalBundle(
                    parentScene,
                    progress,
                    this,
                    TutorialTemplate.Circle,
                    [button],
                    PositionOf(button),
                    PositionOf(button),
                    null
                )
                {
                    text = LazyTranslation._("There seems to be something interesting here!"),
                    girlY = 0.5f,
                }.start();
            });
        return true;
    }

    /// <summary>Two tutorials of the board lead into the store, and go on here.</summary>
    private bool tryToStartTutorial()
    {
        if (parentScene is not MergeLevelScene { manager: { } board })
            return false;

        var tutorials = TutorialManager.Instance;
        if (StoreGiftTutorial.isWaitingForStore(tutorials.TutorialShop) && flashSaleSection.firstItem is { } item)
        {
            scrollView.ColliderEnabled = false;
            // The sale from its title down, its extra slot's price among it, stands above the guide at the foot.
            bringToTop(flashSaleSection)
                .Callback(() =>
                    new MergeTutorial_Shop(board, tutorials.TutorialShop).start(
                        this,
                        item.purchaseButtonFree,
                        PositionOf(item),
                        allowScrolling
                    )
                );
            return true;
        }

        if (StoreGiftTutorial.isWaitingForStore(tutorials.TutorialFreeLoot) && freeLootSection.firstWidget is { } offer)
        {
            scrollView.ColliderEnabled = false;
            new MergeTutorial_FreeLoot(board, tutorials.TutorialFreeLoot).start(
                this,
                offer.freeButton,
                PositionOf(offer),
                allowScrolling
            );
            return true;
        }

        return false;

        void allowScrolling() => scrollView.ColliderEnabled = true;
    }
}
