namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

/// <summary>A little balloon that bobs along with a prize in its basket.</summary>
public sealed class FlyingBonusWidget : Node
{
    /// <summary>Carries the index of the prize.</summary>
    public readonly SignalInt signalOnBonusClick = new();

    private readonly Picture rewardSprite = new(width: 104, height: 104);
    private readonly GameButton videoButton;
    private int currentRewardId;

    public FlyingBonusWidget()
    {
        videoButton = Add(
            new GameButton(
                new Picture("bonuses/balloon", 200)
                {
                    rewardSprite.At(Align.Bottom, y: 36),
                    new Picture("bonuses/balloon-basket", 120).At(Align.Bottom),
                    new Picture(Icons.video, 72).On(Align.BottomRight, -44, 18),
                }
            ).Named("flying-bonus")
        );
        videoButton.signalOnClick.AddListener(() => signalOnBonusClick.Invoke(currentRewardId));
    }

    public void initBonus(int rewardIndex)
    {
        currentRewardId = rewardIndex;
        rewardSprite.Sprite = FlyingBonusManager.Instance.getRewardById(rewardIndex).prize.sprite;
    }

    protected override void Update() =>
        (videoButton.Y, videoButton.Rotation) = (14 * MathF.Sin(Clock.Time * 1.7f), 4 * MathF.Sin(Clock.Time * 1.1f));
}
