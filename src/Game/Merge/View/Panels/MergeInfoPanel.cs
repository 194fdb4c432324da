/*
 * Turns the selected cell into words, a picture, an offer and the state of the boosters, and sends
 * taps back to the board. Once init has handed over the runner, a caller shows either a hint,
 * through showNoItem, or an item, through setItemDescription for its words and
 * updateAvailableActions for its offer. PanelOffer.of works out that offer, and showOffer draws it
 * and keeps it in shownOffer. A later tap on a pay button reads shownOffer, so the price charged
 * is the one on display. Handlers added by onClick first pass the tutorial's lock.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.View.Panels;

/// <summary>The buttons that a tutorial lets through while it has the panel locked.</summary>
[Flags]
public enum AllowedButton
{
    /// <summary>
    /// Shares no bit with any permission, so a button registered with it stays shut for as long as
    /// the panel is locked.
    /// </summary>
    None = 0,
    ButtonDuplicate = 1,
    OpenChestButton = 2,
    SpeedUpButton = 4,
}

/// <summary>
/// Describes the selected item and offers what can be done with it. The board fills it on every frame, so it only
/// touches its widgets when something has changed.
/// </summary>
public sealed partial class MergeInfoPanel(MergeBoosterPanel boosterPanel) : Widget(708, 186)
{
    private MergeGameRunner? runner;
    private MergeCellContent? content;
    private MergeItem? lastSelectedItem;
    private MergeItemInfo? lastSelectedItemInfo;
    /// <summary>
    /// Null until the first offer is drawn, so that even an empty first offer differs from it and
    /// sets the widgets up.
    /// </summary>
    private PanelOffer? shownOffer;
    private bool isButtonsDisabled;
    private AllowedButton allowedButtons;
    private bool duplicateFits;

    /// <summary>Emits on every frame in which the panel shows a chest, a timer, a mixer or nothing to do.</summary>
    public BehaviorSubjectRepeat<ActionsLayout> layoutSubject { get; } = new(ActionsLayout.NoActions);

    /// <summary>
    /// Only read here, for each offer: while it is true a timer's speed-up costs 0 and comes
    /// without the video button.
    /// </summary>
    public bool nextSpeedUpFree { get; set; }
    public bool nextDuplicateFree { get; set; }

    /// <summary>
    /// Call it once: each call adds another set of listeners, and a second set would make one tap
    /// act twice. Until then updateAvailableActions does nothing.
    /// </summary>
    public void init(MergeGameRunner gameRunner)
    {
        runner = gameRunner;
        var payments = new PanelPayments(gameRunner);
        onClick(buttonSpeedUpCrystals, AllowedButton.SpeedUpButton, () => buy(payments, withVideo: false));
        onClick(buttonSpeedUpRewardedVideo, AllowedButton.None, () => buy(payments, withVideo: true));
        onClick(buttonOpenChest, AllowedButton.OpenChestButton, gameRunner.inputHandler.openChest);
        onClick(buttonSellButton, AllowedButton.None, () => sell(gameRunner));
        onClick(buttonUndo, AllowedButton.None, () => undo(gameRunner));
        onClick(boosterDuplicate.button, AllowedButton.ButtonDuplicate, () => duplicate(gameRunner, payments));
        // The item and its info are read at the tap, not at init, so the route gets what is
        // selected by then. The sale itself is a callback for the route to run.
        onClick(
            buttonSellGenerator,
            AllowedButton.None,
            () =>
                SellGeneratorRoute.startRoute(GameScene.current, () => sell(gameRunner), content, lastSelectedItemInfo)
        );
    }

    public void setDescriptionHowToPlay() =>
        showNoItem(Translation._("TAP on an item to see information about it."), ActionsLayout.NoActions);

    public void setDescriptionUndo() =>
        showNoItem(Translation._("Sold item by mistake? You can undo and restore the item."), ActionsLayout.UndoOnly);

    public void setItemDescription(MergeItem item, MergeItemInfo info)
    {
        // The info is compared too, since the same item may come back with different info, for
        // instance when it is no longer hidden.
        if (item == lastSelectedItem && info == lastSelectedItemInfo)
            return;
        (lastSelectedItem, lastSelectedItemInfo) = (item, info);
        showDescription(ItemDescription.of(item, info), info.isHidden ? null : item);
        infoButton.setItem(item);
    }

    public void updateAvailableActions(MergeCellContent selected, MergeItemInfo info)
    {
        if (runner == null)
            return;
        content = selected;
        // A cell without a renderer gives null, and null != false is true, so it counts as flying
        // and is not offered for sale.
        var isFlying = runner.tableRenderer.getContentRenderer(selected)?.isFlying != false;
        var offer = PanelOffer.of(selected, info, isFlying, nextSpeedUpFree);
        showOffer(offer);
        // Blocked cells and plain sales send nothing to the subject, while an offer of NoActions
        // for an open cell does.
        if (!info.isBlocked && offer.layout != ActionsLayout.SellOnly)
            layoutSubject.setValue(offer.layout);
        PanelTutorials.onOfferShown(runner, offer);

        // A producer that waits on a timer shows the speed-up where its sell button would be, so
        // its sale moves to the button that takes turns with the copy booster.
        var sellsGenerator =
            offer.action == PaidAction.SpeedUp
            && info is { canSell: true, lockedChestInfo: null }
            && selected.item.productionMode != ProductionMode.NoProduction;
        setBoostersState(info.boosterBreakdown, info.boosterSupercharger, info.boosterDuplicate, sellsGenerator);
    }

    /// <summary>Locks the panel for a tutorial.</summary>
    public void disableButtons()
    {
        (isButtonsDisabled, allowedButtons) = (true, AllowedButton.None);
        // The info button is not registered through onClick, so the lock has to be passed on to it
        // separately.
        infoButton.disableButton();
    }

    /// <summary>
    /// Call it after disableButtons, which clears the permissions. On an unlocked panel the
    /// argument is dropped.
    /// </summary>
    public void setAllowedButtons(AllowedButton buttons) =>
        allowedButtons = isButtonsDisabled ? buttons : AllowedButton.None;

    public void enableButtons()
    {
        (isButtonsDisabled, allowedButtons) = (false, AllowedButton.None);
        infoButton.enableButton();
    }

    /// <summary>
    /// Forgetting the last item makes setItemDescription fill the panel again even if the same item
    /// is selected next, and a null content keeps buy from paying for an item that is no longer
    /// shown.
    /// </summary>
    private void showNoItem(string hint, ActionsLayout layout)
    {
        (content, lastSelectedItem, lastSelectedItemInfo) = (null, null, null);
        showDescription(new ItemDescription("", hint), picture: null);
        showOffer(new PanelOffer(layout));
        setBoostersState(breakdown: false, supercharger: false, duplicate: false, sellGenerator: false);
    }

    private void setBoostersState(bool breakdown, bool supercharger, bool duplicate, bool sellGenerator)
    {
        boosterPanel.setUsable(breakdown, supercharger);
        (buttonSellGenerator.Active, boosterDuplicate.Active) = (sellGenerator, !sellGenerator);
        // Priced from content, which callers must therefore set first. With nothing selected the
        // price falls back to 0.
        var basicPrice = content == null ? null : runner?.mergeRules.pricing.getDuplicateBoosterPrice(content);
        boosterDuplicate.initBooster(duplicate, nextDuplicateFree, basicPrice ?? 0);
        // Grey, but still taken, so that a tap on it hears why nothing is copied.
        (duplicateFits, boosterDuplicate.button.isEnabled) = (duplicate, true);
    }

    private void onClick(GameButton button, AllowedButton flag, Action action) =>
        button.signalOnClick.AddListener(() =>
        {
            // Checked at each tap, so a lock set after init still holds. With permissions 2 + 4 =
            // 6, the chest button passes, as 6 & 2 is 2, but the copy button does not, as 6 & 1 is
            // 0.
            if (!isButtonsDisabled || (allowedButtons & flag) != 0)
                action();
        });

    private void buy(PanelPayments payments, bool withVideo)
    {
        // The offer on display must take this kind of payment: a bubble that opens for a video
        // only is not sold for crystals.
        if (content == null || shownOffer is not { } offer || !(withVideo ? offer.takesVideo : offer.takesCrystals))
            return;
        // A bubble's minute stands still while it is being paid for.
        if (offer.action == PaidAction.UnlockBubble)
            timer.stopTimer();
        payments.buy(offer, content, withVideo);
    }

    private static void sell(MergeGameRunner board)
    {
        // Read before the sale, so that the log can still name the item and its price afterwards.
        if (board.mergeMechanics.getCurrentItem() is not { } item)
            return;
        board.inputHandler.sellItem();
        AnalyticsManager.Instance.logMergeItemSell(item, item.sellPrice, board.eventInfo);
    }

    private static void undo(MergeGameRunner board)
    {
        if (board.inputHandler.getNextUndoItem() is not { } item)
            return;
        board.inputHandler.undoSoldItem();
        AnalyticsManager.Instance.logMergeItemUndoSell(item, item.sellPrice, board.eventInfo);
    }

    private void duplicate(MergeGameRunner board, PanelPayments payments)
    {
        var selected = board.mergeMechanics.selectedCell?.content;
        if (selected == null || !duplicateFits)
        {
            board.animationsLogic.showRefusal(
                selected == null
                    ? Translation._("Select an item first, then press the copy button.")
                    : Translation._("This item cannot be copied")
            );
            return;
        }
        // A free copy is spent only after the booster's check has passed, so a refusal keeps it
        // for the next tap. For a paid copy, buyDuplicate makes the same check.
        if (!nextDuplicateFree)
        {
            payments.buyDuplicate(selected);
        }
        else if (BoosterManager.Instance.checkIfCanApplyBooster(Booster.Duplicate, board))
        {
            nextDuplicateFree = false;
            board.inputHandler.duplicateItem();
        }
    }
}
