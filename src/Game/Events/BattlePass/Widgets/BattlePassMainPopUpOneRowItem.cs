/*
 * Shows one prize, free or Gold, in the look that fits its state. The constructor registers the
 * halo, label, check mark and buttons with stateLayout, each under a single BattlePassState, and
 * then applies the state that the manager reports. Later changes go through setState. Clicks are
 * not handled here: the buttons are public for other code to listen to.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>One prize of a stage, with the button or the mark that its state calls for.</summary>
public sealed class BattlePassMainPopUpOneRowItem : Stack
{
    public const float WIDTH = 365;
    private const float HEIGHT = 226;

    public readonly ZiduzButton rewardButton = Theme.button("Claim", width: 230, height: 80);
    public readonly RewardedVideoButton rewardedVideoButton = new(Theme.videoButton("Claim", 250, 80));
    public readonly GameButton rowItemButton;
    public readonly Widget rewardImage;

    /// <summary>Shown on a Gold prize while the Gold track is not bought.</summary>
    public readonly Picture padlock = new(BattlePassLook.padlock, 72, 72);

    private readonly StateLayout stateLayout = new();

    public BattlePassMainPopUpOneRowItem(BattlePassRewardsInfo rewardInfo, bool isRoyal)
        : base(WIDTH, HEIGHT)
    {
        var manager = BattlePassManager.Instance;
        (gift, stage, this.isRoyal) = (rewardInfo.rewardOn(isRoyal), rewardInfo.stage, isRoyal);
        // Names the widgets by track and stage: the Gold prize of stage 3 has the claim button
        // "gold-3", the card "gold-3-card" and the video button "gold-3-video".
        string name = $"{(isRoyal ? "gold" : "free")}-{stage}";
        // Typed as Widget because an avatar prize needs the avatar viewer where the others use a
        // plain picture.
        rewardImage =
            gift.type == BattlePassGiftType.RewardAvatar
                ? new PlayerAvatarViewer(150).With(avatar => avatar.setAvatar(gift.getSpriteIcon()))
                : new Picture(gift.getSpriteIcon(), 160, 160);
        var quantity = Theme.amount(size: 44).With(label => (label.text, label.MaxWidth) = (quantityText(), 150));
        var card = new Picture(isRoyal ? Shapes.goldCard : Shapes.card, WIDTH, HEIGHT)
        {
            stateLayout.only(new Picture(Icons.halo, 220, 220), BattlePassState.ReadyToTake),
            rewardImage.At(Align.Center, y: 20),
            quantity.At(Align.Center, 98, -4),
        };
        // The card of a free prize is disabled as a button, so a free prize is claimed by its own
        // buttons, while a Gold card takes clicks as well.
        rowItemButton = new GameButton(card) { isEnabled = isRoyal }.Named($"{name}-card");
        // Set apart from stateLayout, since it depends on the track being bought and not on the
        // prize's state; setState leaves it as it is.
        padlock.Active = isRoyal && !manager.isRoyalActive();
        Add([
            rowItemButton,
            stateLayout.only(decorLabel().At(Align.Bottom, y: 8), BattlePassState.Available),
            padlock.At(Align.TopRight, -8, -8),
            stateLayout.only(new Picture(Icons.check, 88).At(Align.BottomLeft, 20, 16), BattlePassState.Taken),
            stateLayout.only(rewardButton.Named(name).At(Align.Bottom, y: -6), BattlePassState.ReadyToTake),
            stateLayout.only(rewardedVideoButton.At(Align.Bottom, y: -6), BattlePassState.RvSkip),
        ]);
        rewardedVideoButton.button.Name = $"{name}-video";
        // Comes last, once the widgets above are registered with stateLayout.
        setState(manager.getButtonState(stage, isRoyal));
    }

    public BattlePassGiftInfo gift { get; }
    public int stage { get; }
    public bool isRoyal { get; }

    /// <summary>
    /// Switches the state's widgets and dims the picture of a taken prize; it neither grants
    /// anything nor tells the manager.
    /// </summary>
    public void setState(BattlePassState state)
    {
        stateLayout.setState(state);
        rewardImage.Alpha = state == BattlePassState.Taken ? 0.55f : 1;
    }

    /// <summary>
    /// Unlimited energy is tested first and gives a duration. Otherwise the first merge item gives
    /// its amount, 3 as "x3", and a prize with no merge items, such as an avatar, gives an empty
    /// text.
    /// </summary>
    private string quantityText() =>
        gift switch
        {
            { type: BattlePassGiftType.UnlimitedEnergy, gift: { } time } => TimeFormatMS.formatTime(
                time.unlimitedEnergy
            ),
            { gift.mergeItems: [var items, ..] } => $"x{items.amount}",
            _ => "",
        };

    private ZiduzLabel decorLabel() =>
        gift.type switch
        {
            BattlePassGiftType.RewardAvatar => Theme.heading("New Avatar", 32),
            BattlePassGiftType.RewardDecor => Theme.heading("Decor", 32),
            _ => Theme.heading(),
        };
}
