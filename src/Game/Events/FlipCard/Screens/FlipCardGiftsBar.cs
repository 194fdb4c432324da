/*
 * Draws the finished sets as a progress bar, with a button for each gift at the count it needs.
 * Gift states are read from the manager once, when the bar is built, and show moves only the fill.
 * A tap on an unlocked gift emits its id, while a tap on a closed one toggles a preview of its
 * prizes.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.FlipCard.Screens;

public enum GiftState
{
    Closed,
    Unlocked,
    Opened,
}

/// <summary>The finished sets of this event, with a gift standing at every third.</summary>
public sealed class FlipCardGiftsBar : Widget
{
    private const float GIFT_SIZE = 120;
    private const float BAR_HEIGHT = 48;
    /// <summary>
    /// Indexed by gift id, so there must be a picture for each gift info.
    /// </summary>
    private static readonly string[] giftPictures = ["gifts/small", "gifts/medium", "gifts/big"];

    /// <summary>With the id of a gift that is ready.</summary>
    public readonly Signal<int> onGiftClick = new();
    public readonly Picture hatIcon = new(FlipCardLook.hat, GIFT_SIZE, GIFT_SIZE);

    private readonly ProgressBar bar;
    private Widget? preview;

    public FlipCardGiftsBar(float width)
        : base(width, GIFT_SIZE + 16)
    {
        // The hat and the last gift are centred on the bar's ends.
        bar = Add(Theme.bar(FlipCardLook.hue, width - GIFT_SIZE, BAR_HEIGHT).At(Align.Center));
        Add(hatIcon.At(Align.Left));
        Add(manager.closedBoardsGiftInfos.Select(giftButton));
    }

    /// <summary>
    /// Taken from the last info, so the list must not be empty and must rise in neededProgress.
    /// </summary>
    public static int maximum => manager.closedBoardsGiftInfos[^1].neededProgress;

    private static FlipCardEventManager manager => FlipCardEventManager.Instance;

    /// <summary>
    /// The cap keeps the bar full past the last gift: with a maximum of 9, 10 sets still give 1.
    /// </summary>
    public void show(int closedBoards) => bar.Value = Math.Min(1, (float)closedBoards / maximum);

    /// <summary>
    /// A gift's id is also its index in closedBoardsGiftInfos. A gift that is missing or not yet
    /// reached counts as Closed.
    /// </summary>
    private static GiftState stateOf(int id) =>
        manager.getClosedBoardsGiftById(id) switch
        {
            { } gift when manager.closedBoards.value >= manager.closedBoardsGiftInfos[id].neededProgress => gift.opened
                ? GiftState.Opened
                : GiftState.Unlocked,
            _ => GiftState.Closed,
        };

    private GameButton giftButton(ClosedBoardsGiftInfo info, int id)
    {
        var state = stateOf(id);
        Widget mark =
            state == GiftState.Opened
                ? new Picture(Icons.check, 56)
                : Theme.amount(size: 42).With(label => label.text = $"{info.neededProgress}");
        var look = new Stack(GIFT_SIZE, GIFT_SIZE)
        {
            new Picture(Icons.halo, GIFT_SIZE * 1.5f) { Active = state == GiftState.Unlocked },
            new Picture(giftPictures[id], GIFT_SIZE, GIFT_SIZE),
            mark.On(Align.BottomRight, -18, 18),
        };
        var button = new GameButton(look).Named($"gift-{id}");
        if (state == GiftState.Unlocked)
            button.AddComponent(new AnimationPulseBigSmall()).setMaxScale(1.15f);
        button.signalOnClick.AddListener(() =>
        {
            if (state == GiftState.Unlocked)
                onGiftClick.Invoke(id);
            else if (state == GiftState.Closed)
                togglePreview(button, info.bonusGift);
        });
        // Offset from the bar's centre: with a maximum of 9, a gift at 3 lies a sixth of the width
        // to the left, and the one at 9 on the right end.
        return button.At(Align.Center, ((float)info.neededProgress / maximum - 0.5f) * bar.Width);
    }

    private void togglePreview(Widget button, BonusGift gift)
    {
        // One preview serves the whole bar, so a tap on another closed gift first closes the open
        // one.
        if (preview.Exists())
        {
            preview.Destroy();
            return;
        }
        var prizes = new BonusGiftPrizeHolder(largestCell: 130).With(holder => holder.init(gift));
        preview = button.Add(Theme.panel(prizes, padding: 26).Named("gift-preview").On(Align.Top, y: 80));
    }
}
