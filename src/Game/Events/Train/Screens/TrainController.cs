using Brindlewick.Game.Merge.Logic.Tables;

namespace Brindlewick.Game.Events.Train.Screens;

public enum TrainMoveDirection
{
    /// <summary>The train that takes items away.</summary>
    ToRight,

    /// <summary>The train that brings prizes home.</summary>
    ToLeft,
}

/// <summary>
/// A locomotive and its cars, in a view that scrolls. A train longer than the track is drawn smaller, so that the whole
/// of it, locomotive and every car, shows on the card.
/// </summary>
public sealed class TrainController : Widget
{
    private const float SPRING_STRENGTH = 4.4f;
    private const float OUTSIDE_DISTANCE = 1.5f;
    private const float PULL_AWAY_SECONDS = 2;

    public readonly SignalInt onGetItemVideoClick = new();
    public readonly SignalInt onBuyItemCrystalsClick = new();
    public readonly SignalInt onUnlockPrizeClick = new();
    public readonly SignalInt onCollectItemClick = new();

    private readonly Row table = new(align: Align.Bottom);
    private readonly Stack rails;
    private readonly ScrollView scrollView;
    private readonly Vector2 viewSize;
    private List<ItemFreightCar> itemFreightCars = [];
    private TrainMoveDirection moveDirection;

    public TrainController(float width, float height)
        : base(width, height)
    {
        viewSize = new(width, height);
        rails = new Stack(height: height) { table.FillHeight() };
        scrollView = Add(new ScrollView(rails, width, height, horizontal: true));
    }

    /// <summary>How much smaller than its own size the train is drawn: 1 for a train that fits the track.</summary>
    public float trainScale => scrollView.Scale.X;

    public void createRequiredItemsTrain(TrainTrackFullInfo fullInfo)
    {
        instantiateParts(TrainMoveDirection.ToRight, fullInfo.requiredItemInfos.Count);
        foreach (var (car, itemInfo) in itemFreightCars.Zip(fullInfo.requiredItemInfos))
        {
            car.initRequiredItem(itemInfo);
            car.signalOnVideoClick.AddListener(onGetItemVideoClick.Invoke);
            car.signalOnBuyItemCrystalsClick.AddListener(onBuyItemCrystalsClick.Invoke);
            car.signalOnCollectItemClick.AddListener(onCollectItemClick.Invoke);
        }
    }

    public void createPrizeItemsTrain(List<TrainPrizeItemInfo> prizeItems)
    {
        instantiateParts(TrainMoveDirection.ToLeft, prizeItems.Count);
        foreach (var (car, prizeInfo) in itemFreightCars.Zip(prizeItems))
        {
            car.initPrizeItem(prizeInfo);
            car.signalOnVideoClick.AddListener(onUnlockPrizeClick.Invoke);
        }
    }

    /// <summary>Each item of the board is offered to one car only, the earliest that needs it.</summary>
    public void refreshFreightCars(TrainTrackFullInfo trackInfo, IMergeTableController tableController)
    {
        var promised = new Dictionary<string, int>();
        foreach (var (car, itemInfo) in itemFreightCars.Zip(trackInfo.requiredItemInfos))
        {
            string id = itemInfo.item.mergeItemSerializationId;
            int taken = promised.GetValueOrDefault(id);
            promised[id] = taken + itemInfo.item.amount;
            car.updateLayoutState(itemInfo, canCollect: tableController.getItemsAmount(id) > taken);
        }
    }

    public void unlockPrizeItem(int freightCarId) => itemFreightCars.ElementAtOrDefault(freightCarId)?.unlockPrize();

    public List<ItemFreightCar> getUnlockedRewards() => itemFreightCars.FindAll(car => car.isUnlocked);

    public GameButton? getCollectItemButtonForTutorial() =>
        itemFreightCars.Select(car => car.collectItemButton).FirstOrDefault(button => button.Active);

    public Task centerOnButtonForTutorial(Node button) => scrollView.smoothCenterOnAsync(button, smoothStrength: 8);

    public Task trainArrivalAnimation()
    {
        SoundManager.playEffect(Sounds.Get("train/arrive"));
        table.Position = new(-getOutsidePosition(moveDirection), 0);
        return roll(0, pullAwaySeconds: 0);
    }

    public Task sendTrain()
    {
        SoundManager.playEffect(Sounds.Get("train/depart"));
        return trainDepartureAnimation(TrainMoveDirection.ToRight);
    }

    public Task hideTrain() => trainDepartureAnimation(TrainMoveDirection.ToLeft);

    private static Picture createLocomotive(TrainMoveDirection direction)
    {
        bool isFlipped = direction == TrainMoveDirection.ToLeft;
        var steam = new Particles(Sprite.Get("train/steam"))
        {
            Rate = 2.5f,
            Life = 1.6f,
            Speed = 70,
            Direction = isFlipped ? 55 : 125,
            Spread = 24,
            Drag = 0.4f,
            ParticleSize = 56,
            Spin = 30,
        };
        return new Picture("train/locomotive", 236) { FlipX = isFlipped }.Holding(
            steam.At(Align.Top, x: isFlipped ? -58 : 58)
        );
    }

    private void instantiateParts(TrainMoveDirection direction, int spawnCount)
    {
        destroyTrainParts();
        moveDirection = direction;
        itemFreightCars = [.. Enumerable.Range(0, spawnCount).Select(index => new ItemFreightCar(index, direction))];
        bool isOutbound = direction == TrainMoveDirection.ToRight;
        table.Add(
            isOutbound
                ? [.. itemFreightCars, createLocomotive(direction)]
                : new List<Node>([createLocomotive(direction), .. itemFreightCars])
        );

        fitToView();
        scrollView.JumpTo(isOutbound ? 0 : scrollView.Range);
    }

    /// <summary>
    /// The view is made larger by as much as it is then drawn smaller, so that it covers the same part of the card
    /// and the train, on the view's bottom edge, keeps to the rails.
    /// </summary>
    private void fitToView()
    {
        float scale = Math.Min(1, viewSize.X / table.Width);
        scrollView.Scale = new(scale);
        scrollView.Size = viewSize / scale;
        rails.Height = viewSize.Y / scale;
    }

    private float getOutsidePosition(TrainMoveDirection direction) =>
        MathF.Round(OUTSIDE_DISTANCE * table.Width) * (direction == TrainMoveDirection.ToRight ? 1 : -1);

    private async Task trainDepartureAnimation(TrainMoveDirection direction)
    {
        await roll(getOutsidePosition(direction), PULL_AWAY_SECONDS);
        destroyTrainParts();
    }

    /// <summary>A spring, which for a departure gains its strength gradually: trains do not leap from a standstill.</summary>
    private async Task roll(float target, float pullAwaySeconds)
    {
        InputEnabled = false;
        for (float elapsed = 0; Math.Abs(table.Position.X - target) > 2 && !(target != 0 && isOutOfSight()); )
        {
            await Wait.NextFrame(Lifetime);
            elapsed += Clock.Delta;
            float strength = SPRING_STRENGTH * (elapsed < pullAwaySeconds ? elapsed / pullAwaySeconds : 1);
            table.Position = new(float.Lerp(target, table.Position.X, MathF.Exp(-strength * Clock.Delta)), 0);
        }
        (table.Position, InputEnabled) = (new(target, 0), true);
    }

    private bool isOutOfSight() => !table.BoxIn(scrollView).Overlaps(scrollView.Box);

    private void destroyTrainParts()
    {
        itemFreightCars = [];
        table.DestroyChildren();
        table.Position = Vector2.Zero;
    }
}
