using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Screens;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Merge.View.Panels;

/// <summary>The split and charge buttons. A tap uses one on the selected item, and first offers one when none is held.</summary>
public sealed class MergeBoosterPanel : Row, IBoosterPanelPrizeDestinations
{
    private readonly BoosterButton split = new(Booster.Breakdown);
    private readonly BoosterButton charge = new(Booster.Supercharger);
    private MergeGameRunner? gameRunner;
    private int boosterDisables;
    private (bool breakdown, bool supercharger) usable;

    public MergeBoosterPanel()
        : base(gap: 16)
    {
        breakdownButton = Add(new ButtonWithTutorial(split.button, split, Align.Bottom));
        superchargerButton = Add(new ButtonWithTutorial(charge.button, charge, Align.Bottom));
        split.signalOnClick.AddListener(onBoosterClick);
        charge.signalOnClick.AddListener(onBoosterClick);
    }

    public ButtonWithTutorial breakdownButton { get; }
    public ButtonWithTutorial superchargerButton { get; }
    public IConsumablePrizeDestination? splitBooster => split.prizeDestination;
    public IConsumablePrizeDestination? superchargerBooster => charge.prizeDestination;

    public void init(MergeGameRunner runner) => gameRunner = runner;

    /// <summary>
    /// Which boosters fit the selected item. One that does not is drawn grey, yet a tap on it is still taken, so that
    /// the player hears why it does nothing.
    /// </summary>
    public void setUsable(bool breakdown, bool supercharger)
    {
        usable = (breakdown, supercharger);
        show(split, breakdown);
        show(charge, supercharger);
    }

    public void disableBoosters()
    {
        boosterDisables++;
        setUsable(usable.breakdown, usable.supercharger);
    }

    public void enableBoosters()
    {
        if (boosterDisables > 0 && --boosterDisables == 0)
            setUsable(usable.breakdown, usable.supercharger);
    }

    private void show(BoosterButton button, bool fits)
    {
        button.isEnabled = boosterDisables == 0;
        button.looksUsable = fits && boosterDisables == 0;
    }

    private void onBoosterClick(BoosterButton button)
    {
        if (gameRunner is not { } runner || runner.isClosed)
            return;
        if (button.is_unlimited || BoosterManager.Instance.canUseBooster(button.booster))
        {
            useBooster(runner, button, freeUse: button.is_unlimited);
            return;
        }
        // With none held, the tap offers one whatever is selected. A bought booster then meets the same checks as a
        // held one; when they refuse, it stays in the stock and the player is told why.
        var referer =
            button.booster == Booster.Breakdown ? RefererCategory.BoosterSplit : RefererCategory.BoosterSupercharger;
        BuyBoosterRoute.startBuyBooster(
            button.booster,
            new BuyBoosterRoute.Params(referer, ""),
            runner.eventInfo,
            purchase =>
            {
                if (
                    purchase.success
                    && (purchase.boughtForVideo || BoosterManager.Instance.canUseBooster(button.booster))
                )
                    useBooster(runner, button, freeUse: purchase.boughtForVideo);
            }
        );
    }

    /// <summary>A board without room for the booster's pieces says so itself.</summary>
    private static bool hasRoom(MergeGameRunner runner, Booster booster) =>
        !runner.isClosed && BoosterManager.Instance.checkIfCanApplyBooster(booster, runner);

    /// <summary>Why the booster cannot be used on the selected item, in the words the player is shown; none when it can.</summary>
    private static string? refusalFor(MergeGameRunner runner, Booster booster)
    {
        if (runner.mergeMechanics.selectedCell is not { content: not null } cell)
            return booster == Booster.Breakdown
                ? Translation._("Select an item first, then press the scissors.")
                : Translation._("Select a generator first, then press the battery.");
        var info = runner.mergeRules.getMergeItemInfo(cell);
        return booster switch
        {
            Booster.Breakdown when !info.boosterBreakdown => Translation._("This item cannot be split"),
            Booster.Supercharger when !info.boosterSupercharger => Translation._("Only a generator can be charged"),
            _ => null,
        };
    }

    private static void useBooster(MergeGameRunner runner, BoosterButton button, bool freeUse)
    {
        var booster = button.booster;
        if (!hasRoom(runner, booster))
            return;
        if (refusalFor(runner, booster) is { } refusal)
        {
            runner.animationsLogic.showRefusal(refusal);
            return;
        }
        if (
            runner.mergeMechanics.selectedCell?.content is not { } target
            || runner.tableRenderer.getContentRenderer(target) is not { } view
        )
            return;
        if (!freeUse)
            BoosterManager.Instance.decrementBooster(target.item, booster, runner.eventInfo);

        // The selection must not change before the booster has landed.
        var scene = runner.renderingApi.parentScene;
        var block = new BlockGUI(scene);
        scene.flyAnimationViewer.startItemsAnimation(
            [button.iconSprite.Sprite],
            new ItemsFlyViewerParams
            {
                originPosition = [button.iconSprite.WorldPosition],
                destinationPosition = view.WorldPosition,
                startScale = 0.3f,
                endScale = 0.3f,
                size = 170,
                parent = scene.overUIPanel,
                onAnimationFinished = () => view.playBoosterAnimation(booster, apply),
            }
        );

        void apply()
        {
            block.unblockGUI();
            if (!runner.isClosed)
                runner.useBooster(booster);
        }
    }
}
