using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Decor.Banners;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.View;
using static Brindlewick.Game.Tasks.Decor.DecorVariantState;

namespace Brindlewick.Game.Tasks.Decor;

/// <summary>The tray of a slot's variants. A tap previews one on the map; prices and payment are the route's.</summary>
public sealed partial class ChooseDecorPopUp(ChooseDecorPopUp.Params args, ChooseDecorRouteBase route) : PopUp
{
    /// <summary>
    /// How long the answer to back stays on a first choice: a player who pressed the key looks back at the screen from
    /// the keyboard, and the usual moment of a toast is over by then.
    /// </summary>
    private const float BACK_ANSWER_SECONDS = 2.5f;

    private readonly List<ChooseDecorOneItem> decors = [];
    private ChooseDecorOneItem? selected;
    private bool isCancelPending;
    private readonly List<Hero3D> peopleShown = [];
    private readonly List<Rect> facesShown = [];

    public Signal<RoomDecorBannerData> signalOnBannerBuyClick { get; } = new();
    public SignalVoid OnDecorItemSelected { get; } = new();

    /// <summary>Set while the selected variant is being paid for.</summary>
    public bool isItemSelectConfirmed { get; set; }

    protected override bool hasBlackOverlay => false;

    public static void createPopUp(
        GameScene parent,
        Params args,
        ChooseDecorRouteBase route,
        Callback<ChooseDecorPopUp> callback,
        CallbackVoid? onRefused = null
    ) =>
        openPopUp(
            parent,
            "ChooseDecorPopUp",
            () => new ChooseDecorPopUp(args, route),
            popUp =>
            {
                popUp.init();
                callback(popUp);
            },
            onRefused
        );

    public override bool canAcceptClicks() => !isItemSelectConfirmed && !hideStarted && base.canAcceptClicks();

    public override bool isSnapshotsAllowed() => false;

    /// <summary>The script behind it waits for a choice, so only the buttons end it.</summary>
    public override bool tryToClose() => false;

    /// <summary>
    /// Back is the cancel button. A first choice has none: its script waits for a look to be chosen, so back says
    /// so rather than doing nothing, also while the tray is still coming in. A cancel pressed then waits for the tray,
    /// so that the preview it undoes has begun.
    /// </summary>
    public override void androidBackButtonClose()
    {
        if (isItemSelectConfirmed || hideStarted)
            return;
        // Just above the tray: the middle of the screen shows the look being tried on, and whoever stands by it.
        if (!noButton.Active)
            parentScene.showToast(
                Translation._("Choose a look to finish the task."),
                BACK_ANSWER_SECONDS,
                above: freeBand().bottom
            );
        else if (canAcceptClicks())
            onNoClick();
        else if (!isCancelPending)
            cancelWhenReady().Forget();
    }

    public void selectItem(int index) => select(index, GroupAnimationStyle.Default);

    protected override void onPopUpFullyVisible()
    {
        frameSlot();
        if (decors.Count == 0)
            return;
        onItemSelected(route.getButtonId(route.stateBefore));
        if (!TutorialManager.Instance.ChooseDecorTutorial.isFinished)
            Tutorial_ShowChooseDecor.startTutorial(this, _ => { });
    }

    /// <summary>
    /// The map's camera was centred on the slot, which leaves the slot's lower part and whoever stands before it under
    /// the tray: it moves so that the slot stands in the middle of what the tray leaves in view, and those before the
    /// slot step off it there.
    /// </summary>
    private void frameSlot()
    {
        if (args.episode != null || args.group is not SerGroup slot || IsoInput.currentInput is not { } map)
            return;
        if (slotOnMap(slot, map) is not { } box)
            return;
        var (bottom, top) = freeBand();
        map.frameInBand(box, bottom, top);
        // Whoever the script has left before the slot would hide some of each look tried on it. The script's end of
        // the choice lets them back, so a tray already on its way out keeps nobody off.
        if (!hideStarted)
            map.GetInParents<WorldRenderer>()?.heroesController.keepClearWhileChosen(slot, () => freeBand().bottom);
    }

    /// <summary>The slot's pieces in view across, in the map's units; none when none is drawn there.</summary>
    private static Rect? slotOnMap(SerGroup slot, IsoInput map)
    {
        var view = map.getCameraSize();
        var pieces = slot.getAllObjects()
            .Select(piece => piece.node)
            .OfType<Picture>()
            .Where(node => node.ActiveInHierarchy)
            .Select(node => node.WorldBox)
            .Where(box => !box.IsEmpty && box.Right > view.Left && box.Left < view.Right)
            .ToList();
        return pieces.Count == 0 ? null : pieces.Aggregate((a, b) => a.Union(b));
    }

    /// <summary>
    /// What a word spoken over the chooser must leave in view, as it is drawn now, in the units of the node the word is
    /// laid on: the tray and the faces of whoever stands by the slot; and the widgets along the top and the look being
    /// tried on, of which it is to cover as little as it can, since a large one may leave too little room about it.
    /// </summary>
    public void findWhatIsShown(Node over, List<Rect> boxes, List<Rect> mostlyClear)
    {
        var fromWorld = Matrix3x2.Invert(over.WorldMatrix, out var inverse) ? inverse : default;
        Rect inOver(Rect world) =>
            Rect.Between(Vector2.Transform(world.Min, fromWorld), Vector2.Transform(world.Max, fromWorld));
        boxes.Add(inOver(tutorialContainerBounds.WorldBox));
        if (titleTag != null)
            boxes.Add(inOver(titleTag.WorldBox));
        // The counters show what the prices she speaks of are paid from.
        foreach (var above in new Widget[] { coinsCounter, crystalsCounter, roomDecorBanner })
            if (above.ActiveInHierarchy && !above.WorldBox.IsEmpty)
                mostlyClear.Add(inOver(above.WorldBox));
        if (args.episode != null || args.group is not SerGroup slot || IsoInput.currentInput is not { } map)
            return;
        if (slotOnMap(slot, map) is { } piece)
            mostlyClear.Add(inOver(Rect.Between(map.camera.ToInterface(piece.Min), map.camera.ToInterface(piece.Max))));
        if (map.GetInParents<WorldRenderer>() is not { } world)
            return;
        FloatingDialogViewer.facesOn(world, over, peopleShown, facesShown);
        boxes.AddRange(facesShown);
    }

    private void init()
    {
        taskTitle.text = Translation._(args.task.title);
        foreach (var (index, state) in route.buttonStates.Index())
        {
            var item = itemList.Add(createItem(state).Named($"decor-{index}"));
            item.signalOnClick.AddListener(whenClickable(() => select(index, GroupAnimationStyle.ChooseDecorPreview)));
            decors.Add(item);
        }
        yesButton.signalOnClick.AddListener(whenClickable(route.onApproveDecor));
        watchButton.signalOnClick.AddListener(whenClickable(route.onApproveDecor));
        noButton.signalOnClick.AddListener(whenClickable(onNoClick));
        noButton.Active = !route.isCancelButtonHidden();
        coinsCounter.Active = decors.Exists(item => item.mode == DecorIconMode.Coins);
        crystalsCounter.Active = decors.Exists(item => item.mode == DecorIconMode.Crystals);
        fitTray();
        if (decors.Count > 0)
            selectItem(route.getButtonId(route.stateBefore));

        roomDecorBanner.init(args.task.taskId);
        roomDecorBanner.onBuyButtonClick.AddListener(offer =>
        {
            if (canAcceptClicks())
                signalOnBannerBuyClick.Invoke(offer);
        });
    }

    private ChooseDecorOneItem createItem(string state)
    {
        var variant = route.getDecorById(route.stateToServerId(state));
        var price = variant?.price ?? 0;
        var icon = (args.episode?.roomSprites ?? MapConfig.Instance.mapSprites).getValue(
            args.group.getStateIconSprite(state)
        );
        return variant?.mode switch
        {
            PurchaseMode.Video => new(icon, DecorIconMode.Video),
            PurchaseMode.Crystals => new(icon, DecorIconMode.Crystals, route.getCrystalsPrice(price)),
            PurchaseMode.Holiday when price > 0 => new(icon, DecorIconMode.Holiday, price),
            PurchaseMode.Coins or PurchaseMode.RandomForCoins when price > 0 => new(
                icon,
                DecorIconMode.Coins,
                route.getCoinsPriceWithCoefficient(price)
            ),
            _ => new(icon, DecorIconMode.Free),
        };
    }

    private void select(int index, GroupAnimationStyle style)
    {
        changeMapDecor(index, style);
        onItemSelected(index);
    }

    private void changeMapDecor(int index, GroupAnimationStyle style)
    {
        foreach (var (i, item) in decors.Index())
            item.setSelected(i == index);
        route.setCurrentState(route.buttonStates[index], AdditionalEffect.ColorHighlight, style);
        SoundManager.playEffect(TaskSounds.chooseDecor);
    }

    private void onItemSelected(int index)
    {
        selected = decors[index];
        watchButton.Active = selected.mode == DecorIconMode.Video;
        yesButton.Active = !watchButton.Active && !route.isApproveButtonHidden();
        setScrollToDisplayItem(selected);
        infoLabel.setPrice(selected.price, selected.mode);
        infoLabel.Active = true;
        OnDecorItemSelected.Invoke();
    }

    private async Task cancelWhenReady()
    {
        isCancelPending = true;
        await Wait.Until(() => canAcceptClicks() || hideStarted || isItemSelectConfirmed);
        isCancelPending = false;
        if (canAcceptClicks())
            onNoClick();
    }

    private void onNoClick()
    {
        hide();
        route.onCancelDecor();
    }

    private Action whenClickable(Action action) =>
        () =>
        {
            if (canAcceptClicks())
                action();
        };

    /// <param name="group">The slot whose state is chosen.</param>
    /// <param name="variants">The step of the script, which names the free variants.</param>
    public sealed record Params(
        ISerGroup group,
        SerTask task,
        SerTaskAction variants,
        WorldTaskController worldTaskController
    )
    {
        /// <summary>The room of a room task.</summary>
        public EpisodePackage? episode { get; init; }
        public TaskPricingMode pricingMode { get; init; } = TaskPricingMode.FirstChoice;
        public bool disablePreviewAnimation { get; init; }

        /// <summary>Records the chosen server id.</summary>
        public Action<int, TaskPricingMode>? saveStateCallback { get; init; }

        /// <summary>Filled by the route.</summary>
        public List<DecorVariantState> decorVariants { get; } = [];
        public bool hideCancelButton => pricingMode == TaskPricingMode.FirstChoice;
    }
}
