using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Economy.Boosters.Screens;

/// <summary>A booster's button on the board, with the count that the player holds.</summary>
public sealed class BoosterButton : Widget, IBlockable
{
    /// <summary>How far a button that cannot be used now is faded, as the game's other such buttons are.</summary>
    internal const float FADED = 0.7f;

    public readonly Signal<BoosterButton> signalOnClick = new();
    public readonly Booster booster;
    public readonly Picture iconSprite;
    public readonly GameButton button;

    private readonly ZiduzLabel quantityLabel = Theme.amount(size: 32, hue: Hue.blue);
    private readonly Picture quantityPlace = new(Shapes.lozenge(Hue.blue, outlined: true), height: 54);
    private readonly Picture plusPlace = new(Icons.plus, 56);
    private readonly Picture checkPlace = new(Icons.check, 58) { Active = false };
    private AnimationPulseBigSmall? boosterPulse;

    public BoosterButton(Booster booster, float size = 132)
        : base(size, size)
    {
        this.booster = booster;
        iconSprite = new Picture(BoosterManager.Instance.getSpriteByBooster(booster), size * 0.74f, size * 0.74f);
        var face = new Picture(Shapes.button(Hue.cream, radius: size), size, size)
        {
            iconSprite.At(Align.Center, y: 5),
        };
        face.Add(
            new[] { quantityPlace.Padded(new Insets(16, 0)).Holding(quantityLabel), plusPlace, checkPlace }.Select(
                badge => badge.At(Align.BottomRight, 8, -6)
            )
        );
        button = Add(new GameButton(face).Named(booster.ToString()));
        button.signalOnClick.AddListener(() =>
        {
            stopButtonPulse();
            signalOnClick.Invoke(this);
        });
        prizeDestination = new ConsumablePrizeDestination(iconSprite, Add(new BoosterButtonAutoUpdate(this)), button);
    }

    public ConsumablePrizeDestination prizeDestination { get; }

    /// <summary>Its uses are free, and it shows no count.</summary>
    public bool is_unlimited { get; private set; }

    public bool isBlocked { get; set; }

    public int quantity
    {
        get;
        set
        {
            if (is_unlimited)
                return;
            field = value;
            refreshBadge();
        }
    }

    /// <summary>Whether a tap is taken; how the button looks is <see cref="looksUsable"/>.</summary>
    public bool isEnabled
    {
        get => button.isEnabled;
        set => button.isEnabled = value && !isBlocked;
    }

    /// <summary>
    /// False draws it as the game's disabled buttons are drawn: its icon and its count in grey, and faded, so that it
    /// plainly does not suit what is selected. It can still be tapped.
    /// </summary>
    public bool looksUsable
    {
        get => shownUsable ?? true;
        set
        {
            // The board sets it on every frame; the badges are only changed when the look does.
            if (shownUsable == value)
                return;
            shownUsable = value;
            showUsable(iconSprite, value);
            // The badges are greyed but not faded: they overlap the rim, which would show through.
            var hue = value ? Hue.blue : Hue.grey;
            (quantityPlace.Sprite, quantityLabel.Outline) = (Shapes.lozenge(hue, outlined: true), hue.outline);
            plusPlace.Grey = !value;
        }
    }

    private bool? shownUsable;

    /// <summary>A booster's picture as it is drawn on a button that can be used now, or in grey and faded.</summary>
    internal static void showUsable(Picture picture, bool usable) =>
        (picture.Grey, picture.Alpha) = (!usable, usable ? 1 : FADED);

    public void makeBlocked() => isBlocked = true;

    public void makeUnblocked() => isBlocked = false;

    public void makeUnlimited()
    {
        (is_unlimited, isBlocked, isEnabled) = (true, false, true);
        refreshBadge();
    }

    public void makeLimited()
    {
        is_unlimited = false;
        quantity = BoosterManager.Instance.getBoosterQuantity(booster);
    }

    public void setCheckboxChecked(bool isChecked)
    {
        checkPlace.Active = isChecked;
        refreshBadge();
    }

    /// <summary>Shows the check mark as one that the player cannot take back.</summary>
    public void setCheckBoxForVideo() => checkPlace.Grey = true;

    public void disableBoosterButtonForVideo() => button.InputEnabled = false;

    public void startButtonPulse() => (boosterPulse ??= AddComponent<AnimationPulseBigSmall>()).startAnimation();

    public void stopButtonPulse() => boosterPulse?.stopAnimation();

    private void refreshBadge()
    {
        var showsCount = !is_unlimited && !checkPlace.Active;
        quantityLabel.text = $"{quantity}";
        quantityPlace.Active = showsCount && quantity > 0;
        plusPlace.Active = showsCount && quantity == 0;
    }
}
