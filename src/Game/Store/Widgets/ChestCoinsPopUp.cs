using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>Shows a chest of coins that the caller has credited, and pours it into the counter.</summary>
public sealed class ChestCoinsPopUp(ChestCoinsPopUp.Params parameters) : PopUp
{
    public sealed record Params(int coins_quantity = 1000);

    private readonly Picture chest = new("store/coins-5", 400);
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
                Theme.amount(size: 84).With(label => label.text = $"+{parameters.coins_quantity}"),
                collectButton,
            },
            title: "Congratulations"
        );

    private void collect()
    {
        collectButton.isEnabled = false;
        if (topPanel is null)
            hideInitiated();
        else
            Add(new CoinsFlyAnimation(chest, topPanel.coins))
                .startFly(
                    new() { scoreToAddDuringAnimation = parameters.coins_quantity, onAnimationEnd = hideInitiated }
                );
    }
}
