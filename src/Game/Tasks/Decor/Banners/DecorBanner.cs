using Brindlewick.Game.Store.Offers.Rooms;

namespace Brindlewick.Game.Tasks.Decor.Banners;

/// <summary>A slide show of the styles that are still on offer for a room. It runs until the player takes over.</summary>
public sealed class DecorBanner : Stack
{
    private const float DURATION = 0.15f;
    private const int DELAY_BEFORE_AUTO_SLIDING = 1500;
    private const int TIME_FOR_ONE_SLIDE = 1700;

    private readonly RoomOffers roomOffers;
    private readonly List<int> availableIndexes;
    private readonly Picture firstSlide = new();
    private readonly Picture secondSlide = new();
    private readonly GameButton previousButton = PageArrow.previous();
    private readonly GameButton nextButton = PageArrow.next();
    private readonly ZiduzButton buyButton = Theme
        .button("Get it", ZiduzButton.Background.FourthColor, 280, 104)
        .Named("room-offer");
    private readonly DotsHolder dotsHolder;
    private int selectedImageIndex;
    private bool playerStartsSliding;
    private bool canUseSlider;

    /// <param name="offers">A set with at least one available offer.</param>
    public DecorBanner(RoomOffers offers)
    {
        (roomOffers, availableIndexes) = (offers, offers.getListOfAvailableOffers());
        dotsHolder = new DotsHolder(availableIndexes.Count);
        Add(layout());
        firstSlide.Sprite = selectedPicture;
        previousButton.Active = nextButton.Active = dotsHolder.Active = availableIndexes.Count > 1;
        previousButton.signalOnClick.AddListener(() => onArrowClick(-1));
        nextButton.signalOnClick.AddListener(() => onArrowClick(1));
        buyButton.signalOnClick.AddListener(() =>
        {
            playerStartsSliding = true;
            onBuyButtonClick.Invoke(availableIndexes[selectedImageIndex]);
        });
    }

    /// <summary>Carries the index of the shown offer in its set.</summary>
    public Signal<int> onBuyButtonClick { get; } = new();

    private Sprite selectedPicture => roomOffers.previewSprites[availableIndexes[selectedImageIndex]];

    protected override void Start()
    {
        if (availableIndexes.Count > 1)
            StartRoutine(slideAutomatically());
    }

    private Widget layout() =>
        Theme.panel(
            new Row(gap: 48)
            {
                new Picture(Shapes.card, 480, 360)
                {
                    secondSlide.Fill(10),
                    firstSlide.Fill(10),
                    previousButton.On(Align.Left, 26),
                    nextButton.On(Align.Right, -26),
                    dotsHolder.On(Align.Bottom),
                },
                new Column(gap: 20)
                {
                    Theme.heading("One style for the whole room", 40, maxLines: 3).Sized(310, Auto),
                    buyButton,
                },
            },
            padding: 40
        );

    private IEnumerator slideAutomatically()
    {
        yield return Wait.Seconds(DELAY_BEFORE_AUTO_SLIDING / 1000f);
        canUseSlider = true;
        while (true)
        {
            yield return Wait.Seconds(TIME_FOR_ONE_SLIDE / 1000f);
            if (playerStartsSliding)
                yield break;
            slide(1);
        }
    }

    private void onArrowClick(int step)
    {
        playerStartsSliding = true;
        if (canUseSlider)
            slide(step);
    }

    private void slide(int step)
    {
        selectedImageIndex = (selectedImageIndex + step + availableIndexes.Count) % availableIndexes.Count;
        secondSlide.Sprite = selectedPicture;
        dotsHolder.selectDot(selectedImageIndex, DURATION);
        var tween = this.getTweenManager();
        tween.stopAllActions(firstSlide);
        tween.runAction(
            firstSlide,
            UTweenAction
                .FadeToWidget(DURATION, 0)
                .then(UTweenAction.CallFunc(() => (firstSlide.Sprite, firstSlide.Alpha) = (selectedPicture, 1)))
        );
    }
}
