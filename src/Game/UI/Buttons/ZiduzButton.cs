/*
 * Builds a button whose style decides once, in the constructor, which icons it has and which label
 * carries the amount, while colour and texts can change later. A colour change goes through
 * applyBackgroundStyle, which picks the hue, outlines both labels and has showPressed redraw the
 * shape. Measure gives the title the room that the other visible parts leave.
 */
namespace Brindlewick.Game.UI.Buttons;

/// <summary>The common button: one of a few colours, with a title, an amount or both.</summary>
public class ZiduzButton : GameButton
{
    public enum Style
    {
        TitleOnly = 1,
        TitleWithCoins,
        CoinsOnly,
        CrystalsOnly,
        TitleWithLeftIcon,
        SocialButton,
        Custom,
        FloatingIconOnly,
        TitleWithWatchVideo,
        TitleWithTicket,
        TitleWithStars,
        TitleOnlyBold,
    }

    /// <summary>Green, blue, blue, red, as it was, grey, purple.</summary>
    public enum Background
    {
        PrimaryColor,
        SecondaryColor,
        SocialColor,
        ThirdColor,
        Custom,
        DisabledColor,
        FourthColor,
    }

    private const float LEAST_WIDTH = 320;
    private const float MOST_TITLE_WIDTH = 560;

    public readonly Style buttonStyle;
    public readonly Picture leftIconPlace;
    public readonly Picture rightIconPlace;
    public readonly ZiduzLabel label;
    public readonly ZiduzLabel rightLabel;

    private readonly Row content = new(gap: 8);
    private readonly float sidePadding;
    private Hue hue = Hue.green;

    /// <param name="title">A translation key.</param>
    /// <param name="icon">For the styles whose icon is the designer's choice.</param>
    public ZiduzButton(
        Style style,
        Background color = default,
        string title = "",
        float width = Auto,
        float height = 130,
        Sprite? icon = null
    )
        : base(new Picture().Fill())
    {
        (buttonStyle, Size, sidePadding) = (style, new(width, height), height * 0.2f);
        // A height of 130 gives a size of 52, or 58.5 for the bold and price-only styles. The
        // floor of 30 takes over below a height of 75 at the smaller factor.
        var fontSize = Math.Max(30, height * (style == Style.TitleOnlyBold || isCoinsOnMainLabel() ? 0.45f : 0.4f));
        // The icon argument counts for coins, social and the styles of the last case; crystals,
        // stars, tickets and video have a fixed icon and ignore it.
        var (left, right) = style switch
        {
            Style.TitleWithCoins or Style.CoinsOnly => (null, icon ?? Icons.coin),
            Style.CrystalsOnly => (null, Icons.crystal),
            Style.TitleWithStars => (null, Icons.star),
            Style.TitleWithTicket => (null, Icons.ticket),
            Style.TitleWithWatchVideo => (Icons.video, null),
            Style.SocialButton => (icon ?? Icons.people, null),
            _ => (icon, (Sprite?)null),
        };
        // A place without a sprite is inactive, so that Measure reserves neither width nor gap for
        // it.
        leftIconPlace = new Picture(left, height * 0.62f, height * 0.62f) { Active = left != null };
        rightIconPlace = new Picture(right, height * 0.62f, height * 0.62f) { Active = right != null };
        label = Theme.amount(title, fontSize);
        rightLabel = Theme.amount("", fontSize).Hidden();
        // In the price-only styles the icon stands before the amount, and rightLabel is left out
        // of the row.
        content.Add(
            isCoinsOnMainLabel()
                ? [leftIconPlace, rightIconPlace, label]
                : new Node[] { leftIconPlace, label, rightIconPlace, rightLabel }
        );
        Add(content);
        // Runs last because it needs both labels and, through showPressed, sidePadding.
        applyBackgroundStyle(color);
    }

    public Background backgroundStyle { get; private set; }

    /// <summary>How narrow a button that is as wide as its title may be.</summary>
    public float leastWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = LEAST_WIDTH;

    /// <summary>Shown as given. A button that only shows a price has no title.</summary>
    public string buttonText
    {
        get => isCoinsOnMainLabel() ? "" : label.text;
        set
        {
            // In the price-only styles a new title is dropped, as it would overwrite the amount
            // that setCoinsQuantity writes to the same label.
            if (!isCoinsOnMainLabel())
                label.text = value;
        }
    }

    public bool isCoinsOnMainLabel() => buttonStyle is Style.CoinsOnly or Style.CrystalsOnly;

    public void setCoinsQuantity(int quantity)
    {
        // Zero hides the icon, and a later amount brings it back only if the style gave it a
        // sprite.
        rightIconPlace.Active = quantity != 0 && rightIconPlace.Sprite != null;
        // Zero reads "Free" on a price-only button but "0" beside a title. Only the price-only
        // styles use the long number format.
        if (isCoinsOnMainLabel())
            label.text = quantity == 0 ? Translation._("Free") : NumbersFormat.formatLongNumber(quantity);
        else
            (rightLabel.Active, rightLabel.text) = (true, $"{quantity}");
    }

    public void applyBackgroundStyle(Background newStyle)
    {
        backgroundStyle = newStyle;
        // Custom falls to the last case and keeps the present hue, which is green on a new button.
        hue = newStyle switch
        {
            Background.PrimaryColor => Hue.green,
            Background.SecondaryColor or Background.SocialColor => Hue.blue,
            Background.ThirdColor => Hue.red,
            Background.DisabledColor => Hue.grey,
            Background.FourthColor => Hue.purple,
            _ => hue,
        };
        label.Outline = rightLabel.Outline = hue.outline;
        // Draws the new hue at once, in the released look.
        showPressed(false);
    }

    protected override void showPressed(bool pressed)
    {
        setBackgroundSprite(Shapes.button(hue, pressed, radius: sidePadding * 1.6f));
        // The two vertical insets are opposite, so they move the content without changing the
        // height. At a height of 130 sidePadding is 26 and the lift 5.2; a press lowers it by the
        // travel of the button.
        var lift = sidePadding * 0.2f - (pressed ? Shapes.BUTTON_TRAVEL : 0);
        Padding = new Insets(sidePadding, -lift, sidePadding, lift);
    }

    protected override Vector2 Measure(Vector2 room)
    {
        var others = content
            .Children.OfType<Widget>()
            .Where(part => part.Active && part != label)
            .Sum(part => part.Width + content.Gap);
        // Has to be set before base.Measure, which measures the title under this limit.
        label.MaxWidth = Or(room.X - others, MOST_TITLE_WIDTH);
        // The padding is taken off the least width because this result excludes it: with 320 and
        // 26 at each side, the content gets at least 268.
        return Vector2.Max(base.Measure(room) + new Vector2(sidePadding, 0), new(leastWidth - Padding.Size.X, 0));
    }
}
