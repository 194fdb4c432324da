/*
 * Shows a day's reward as a pop-up: a crystal total over a grid of unlocked items. createPopUp
 * passes the reward from Params to the constructor, and layout builds the widgets from it. Start
 * fills in the total and lets OK hide the pop-up; the sound waits until it is fully visible.
 */
namespace Brindlewick.Game.UI.Gifts;

public sealed record NewDayUnlockedItem(Sprite? icon);

public sealed record NewDayRewardInfo(int rewardCrystals, IReadOnlyList<NewDayUnlockedItem> unlockedItems);

/// <summary>The crystals and the new things for the pets that a day brings. Nothing opens it at present.</summary>
public sealed class ModificationsRewardPopUp(NewDayRewardInfo newDayRewardInfo) : PopUp
{
    public sealed record Params(NewDayRewardInfo newDayRewardInfo);

    private const int MAX_ITEMS = 6;

    private readonly ZiduzButton okButton = Theme.button("OK");
    private readonly ZiduzLabel rewardLabel = Theme.amount(size: 72);

    public static void createPopUp(GameScene parent, Params myParams, Callback<ModificationsRewardPopUp>? callback) =>
        openPopUp(
            parent,
            "ModificationsRewardPopUp",
            () => new ModificationsRewardPopUp(myParams.newDayRewardInfo),
            callback
        );

    protected override Widget layout()
    {
        // Items past the sixth are dropped without notice. ToList builds each card once, since the
        // count is read twice below and the grid must hold those same cards.
        var places = newDayRewardInfo
            .unlockedItems.Take(MAX_ITEMS)
            .Select(item => Theme.card(new Picture(item.icon, 170, 170)))
            .ToList();
        // Four cards go two by two, as three columns would leave one alone in the second row.
        return frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(new Picture(Icons.crystal, 230) { rewardLabel.On(Align.Bottom, y: 10) }, size: 320),
                Theme.body("New things for your pets:").With(label => label.Active = places.Count > 0),
                new Grid(columns: places.Count == 4 ? 2 : 3, gap: 20).Holding(places),
                okButton,
            },
            title: "New Day!"
        );
    }

    protected override void Start()
    {
        rewardLabel.text = NumbersFormat.formatLongNumber(newDayRewardInfo.rewardCrystals);
        okButton.signalOnClick.AddListener(hideInitiated);
    }

    protected override void onPopUpFullyVisible() => SoundManager.playEffect(Sounds.Get("map/new-day"));
}
