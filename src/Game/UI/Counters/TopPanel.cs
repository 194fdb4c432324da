using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Store;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.Counters;

/// <summary>The row of counters along the top of a scene. It rises above the pop-ups while rewards fly to it.</summary>
public sealed class TopPanel : Panel, ITopPanelPrizeDestinations
{
    public const float HEIGHT = 136;

    /// <summary>Where the store is said to be opened from.</summary>
    public RefererCategory refererCategory = RefererCategory.LevelScene;

    private readonly ExperienceAutoUpdate experienceCounter = new();
    private readonly EnergyQuantityAutoUpdate energyCounter = new();
    private readonly CoinsQuantityAutoupdate coinsCounter = new();
    private readonly CrystalsQuantityAutoUpdate crystalsCounter = new();
    private readonly TopPanelConsumableAutoUpdate[] counters;
    private readonly float[] overflows = new float[4];
    private int? savedDepth;
    private int animationRequests;

    public TopPanel()
        : base(Stage.Width, HEIGHT)
    {
        counters = [experienceCounter, energyCounter, coinsCounter, crystalsCounter];
        this.At(Align.Top);
        Add(new Row(gap: 4) { counters }.At(Align.Center));
        experienceCounter.Insert(0, new VipWidget().On(Align.Bottom, 14, 0));
        foreach (var counter in counters)
            counter.topPanel = this;

        onClick(coinsCounter, openStore);
        onClick(crystalsCounter, openStore);
        onClick(energyCounter, scene => EnergyRoute.startShowEnergyPopUpRoute(scene.getEventInfo(), callback: null));
        onClick(
            experienceCounter,
            scene => ExperiencePopUpRoute.startRoute(scene, scene as ITaskPopUpScene, callback: null)
        );
    }

    public IConsumablePrizeDestination coins => coinsCounter.prizeDestination;
    public IConsumablePrizeDestination energy => energyCounter.prizeDestination;
    public IConsumablePrizeDestination experience => experienceCounter.prizeDestination;
    public IConsumablePrizeDestination crystals => crystalsCounter.prizeDestination;

    public bool isAnimationMode => animationRequests > 0;

    /// <summary>The depth at rest. Without one the panel lies at its scene's.</summary>
    public void setDepth(int depth)
    {
        savedDepth = depth;
        refreshDepth();
    }

    public void enableAnimationMode()
    {
        animationRequests++;
        refreshDepth();
    }

    public void disableAnimationMode()
    {
        animationRequests = Math.Max(animationRequests - 1, 0);
        refreshDepth();
    }

    public void blockAutoUpdate() => Array.ForEach(counters, counter => counter.enableAnimationMode());

    public void unblockAutoUpdate() => Array.ForEach(counters, counter => counter.disableAnimationMode());

    protected override void Awake() => GetInParents<GameScene>()?.signalOnPopUpOpened.AddListener(onPopUpOpened);

    // The four fill the bar at rest. One whose number has outgrown its pill, as six digits of coins do, takes the
    // room that the others leave over, so that its figure shrinks less or not at all; the row keeps its width.
    protected override void LateUpdate()
    {
        var (wanted, spare) = (0f, 0f);
        for (var i = 0; i < counters.Length; i++)
        {
            overflows[i] = counters[i].overflow;
            (wanted, spare) = overflows[i] > 0 ? (wanted + overflows[i], spare) : (wanted, spare - overflows[i]);
        }
        var shared = Math.Min(wanted, spare);
        for (var i = 0; i < counters.Length; i++)
            counters[i].widen(shared <= 0 ? 0 : overflows[i] * shared / (overflows[i] > 0 ? wanted : spare));
    }

    private void onPopUpOpened(PopUp popUp)
    {
        if (!popUp.needsTopPanel)
            return;
        enableAnimationMode();
        popUp.signalOnHide.AddListener(disableAnimationMode);
    }

    private void refreshDepth() => PanelDepth = isAnimationMode ? GameScene.TopDepth : savedDepth;

    private void onClick(TopPanelConsumableAutoUpdate counter, Action<GameScene> open) =>
        counter.button.signalOnClick.AddListener(() =>
        {
            if (!isAnimationMode)
                open(GameScene.current);
        });

    private void openStore(GameScene scene) =>
        scene.gameStoreRoute.startGameStoreRoute(
            new GameStoreRoute.Params(refererCategory),
            scene.getEventInfo(),
            callback: null
        );
}
