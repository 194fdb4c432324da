/*
 * Shows a reward of coins with a picture and a line of words, and closes once the player has
 * collected it. A caller opens it through createPopUp with Params; layout builds the content,
 * Awake ties the button to collect, and collect runs the coin flight before hiding the pop-up. The
 * quantity serves the label and the counter's animation; no balance is changed here.
 */
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>Shows a chest of coins that the caller has credited, and pours it into the counter.</summary>
public sealed class ChestCoinsPopUp(ChestCoinsPopUp.Params parameters) : PopUp
{
    /// <summary>
    /// Chooses the words alone; ChestCoins_Icon chooses the picture, so a caller sets both.
    /// </summary>
    public enum ChestCoins_Text
    {
        Default,
        Chest,
        Shipment,
        NeighbourPresent,
        NeighbourReward,
    }

    public enum ChestCoins_Icon
    {
        Default,
        Chest,
        Shipment,
        BicycleCup,
        SellTractor,
        NeighbourPresent,
        NeighbourReward,
    }

    /// <summary>
    /// Default is the first member of both enums, so omitted arguments give the general words and
    /// the coins-5 picture.
    /// </summary>
    public sealed record Params(
        int coins_quantity = 1000,
        ChestCoins_Text textType = default,
        ChestCoins_Icon iconType = default
    );

    private readonly Picture chest = new(pictureOf(parameters.iconType), 400);
    private readonly ZiduzButton collectButton = Theme.button("Collect").Named("collect");

    public override bool needsTopPanel => true;

    public static void createPopUp(GameScene parent, Params parameters, Callback<ChestCoinsPopUp>? callback) =>
        openPopUp(parent, "ChestCoinsPopUp", () => new ChestCoinsPopUp(parameters), callback);

    protected override void Awake() => collectButton.signalOnClick.AddListener(collect);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                Theme.showcase(chest),
                Theme.body().With(label => label.text = textOf(parameters.textType)),
                Theme
                    .amount(size: 84)
                    .With(label => label.text = $"+{NumbersFormat.formatLongNumber(parameters.coins_quantity)}"),
                collectButton,
            },
            title: "Congratulations"
        );

    /// <summary>
    /// Chest and Default both fall through to coins-5, and so does a new member until it has an
    /// arm.
    /// </summary>
    private static string pictureOf(ChestCoins_Icon icon) =>
        icon switch
        {
            ChestCoins_Icon.Shipment or ChestCoins_Icon.SellTractor => "store/coins-4",
            ChestCoins_Icon.NeighbourPresent or ChestCoins_Icon.NeighbourReward => "store/coins-3",
            ChestCoins_Icon.BicycleCup => "store/coins-6",
            _ => "store/coins-5",
        };

    private static string textOf(ChestCoins_Text text) =>
        text switch
        {
            ChestCoins_Text.Chest => Translation._("Look what was in the chest!"),
            ChestCoins_Text.Shipment => Translation._("Your shipment has been paid for."),
            ChestCoins_Text.NeighbourPresent => Translation._("A present from next door!"),
            ChestCoins_Text.NeighbourReward => Translation._("Your neighbour says thank you."),
            _ => Translation._("These coins are yours."),
        };

    private void collect()
    {
        // Disabled before the flight starts, so that a second tap does not start another while the
        // pop-up is still open.
        collectButton.isEnabled = false;
        // Without a top panel there is no counter to fly to, so the pop-up closes at once;
        // otherwise it closes when the flight ends.
        if (topPanel is null)
            hideInitiated();
        else
            Add(new CoinsFlyAnimation(chest, topPanel.coins))
                .startFly(
                    new() { scoreToAddDuringAnimation = parameters.coins_quantity, onAnimationEnd = hideInitiated }
                );
    }
}
