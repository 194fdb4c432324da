namespace Brindlewick.Game.Events.FlipCard.Cards;

/// <summary>The magician's cloth, with the cards of the current set on it.</summary>
public sealed class FlipCardTable : Picture
{
    private const int RANDOM_POSITION_MAX = 80;
    private const int RANDOM_ROTATION_MAX = 90;

    /// <summary>With the card's index in the set.</summary>
    public readonly Signal<int> onCardClick = new();
    public readonly List<FlipCardItem> flipCardItems;

    public FlipCardTable()
        : base("events/flip-card/cloth", 908, 880)
    {
        flipCardItems = FlipCardSpawnerBase
            .of(manager.getCurrentSetType())
            .generateCards(Add(new Grid(columns: 3, gap: 12)));
        if (manager.getCardsData().Count != flipCardItems.Count)
            return;
        foreach (var (index, view) in flipCardItems.Index())
            view.onClick.AddListener(() => onCardClick.Invoke(index));
        initCards();
    }

    private static FlipCardEventManager manager => FlipCardEventManager.Instance;

    /// <summary>The faces are shown, turned down, heaped up and dealt again.</summary>
    public async Task previewNewSet(Task inView)
    {
        flipCardItems.ForEach(view => view.showCard(true));
        // Before anything is seen: closing the pop-up half-way must not leave the cards where they were shown.
        manager.shuffleCardsData();
        await inView;
        await Wait.Milliseconds(700);
        if (!await all(view => view.hideCard()))
            return;

        var angles = flipCardItems.ToDictionary(view => view, _ => scatter(RANDOM_ROTATION_MAX));
        SoundManager.playEffect(Sounds.Get("events/cards-shuffle"));
        await all(view => toss(view, new(scatter(RANDOM_POSITION_MAX), scatter(RANDOM_POSITION_MAX)), angles[view]));
        await Wait.Milliseconds(300);
        if (await all(view => toss(view, view.Position, -angles[view])))
            initCards();
    }

    /// <summary>Brings the two cards of a reward together, and answers them.</summary>
    public async Task<List<FlipCardItem>> joinPair(int rewardId)
    {
        var pair = flipCardItems.FindAll(view => view.rewardId == rewardId);
        var middle = (pair[0].Position + pair[^1].Position) / 2;
        await Task.WhenAll(pair.Select(view => view.moveItemTo(middle)));
        return pair;
    }

    private static int scatter(int reach) => Rng.Range(-reach, reach);

    private static Task toss(FlipCardItem view, Vector2 point, int degrees) =>
        Task.WhenAll(view.moveItemTo(point), view.rotateItem(degrees));

    /// <summary>False when the table has gone meanwhile.</summary>
    private async Task<bool> all(Func<FlipCardItem, Task> animate)
    {
        if (this.Exists())
            await Task.WhenAll(flipCardItems.Select(animate));
        return this.Exists();
    }

    private void initCards()
    {
        foreach (var (index, (view, card)) in flipCardItems.Zip(manager.getCardsData()).Index())
            view.init(card, manager.isEarnedReward(index));
    }
}
