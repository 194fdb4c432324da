using Brindlewick.Game.UI.Rewards.Gifts;
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.Events.FlipCard.Cards;

/// <summary>A place of the grid, and the card that lies there. The place stays when the card moves or goes.</summary>
public sealed class FlipCardItem : Widget
{
    private const float HALF_TURN = 0.25f;
    private const float MOVE = 0.3f;
    private const int FACE_RAISE = 10;
    private const int ICON_RAISE = 11;

    public readonly SignalVoid onClick = new();
    public readonly Picture rewardIcon;

    private readonly Widget tweenable;
    private readonly Picture cardBack;
    private readonly Picture cardFront;

    public FlipCardItem(Vector2 size)
        : base(size.X, size.Y)
    {
        rewardIcon = new Picture(width: size.X * 0.76f, height: size.X * 0.76f);
        cardBack = new Picture("events/flip-card/card-back", size.X, size.Y);
        cardFront = new Picture("events/flip-card/card-face", size.X, size.Y) { rewardIcon };
        var cardButton = new GameButton(new Stack(size.X, size.Y) { cardBack, cardFront }) { onClickSound = null };
        cardButton.signalOnClick.AddListener(onClick.Invoke);
        tweenable = Add(new Stack(size.X, size.Y) { cardButton.Named("card") });
    }

    public int rewardId { get; private set; }

    public void init(FlipCardData cardData, bool isEarned)
    {
        rewardId = cardData.rewardId;
        rewardIcon.Sprite = FlipCardEventManager.getCardReward(cardData) is { } reward
            ? BonusGiftPrize.of(reward).sprite
            : null;
        tweenable.Active = !isEarned;
        showCard(cardData.cardStatus);
    }

    public void showCard(bool canShow) => (cardFront.Active, cardBack.Active) = (canShow, !canShow);

    public Task showOpenCardAnimation() => turn(faceUp: true);

    public Task hideCard() => turn(faceUp: false);

    public Task rotateItem(float degrees) => run(RotateBy(HALF_TURN, degrees));

    /// <param name="destination">A point of the grid. The card's face is drawn above those that have stayed.</param>
    public Task moveItemTo(Vector2 destination)
    {
        // The face by 10 and its picture by 11, once more on every move; the back keeps its depth.
        cardFront.Depth += FACE_RAISE;
        rewardIcon.Depth += ICON_RAISE - FACE_RAISE;
        return run(MoveTo(MOVE, destination - Position));
    }

    public Task showHideAnimation() => run(ScaleTo(MOVE, 0).then(CallFunc(() => tweenable.Active = false)));

    /// <summary>The card narrows to its edge, lifting a little, and widens again with its other side.</summary>
    private Task turn(bool faceUp) =>
        run(
            ScaleTo(HALF_TURN, new Vector2(0, 1.12f)).then(CallFunc(() => showCard(faceUp))).then(ScaleTo(HALF_TURN, 1))
        );

    private Task<bool> run(UTweenAction action) => this.getTweenManager().runActionAsync(tweenable, action);
}
