using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.Counters;

/// <summary>A counter in the look of the top panel: a pill with its icon over the left end. It raises its panel while it animates.</summary>
public abstract class TopPanelConsumableAutoUpdate : ConsumableAutoUpdate
{
    private const float ICON_SIZE = 100;
    private const float PILL_HEIGHT = 68;
    private const float PLUS_SIZE = 64;

    public readonly GameButton button;
    public TopPanel? topPanel;

    protected readonly Picture icon;
    protected readonly ZiduzLabel countLabel = Theme.heading(size: 36);

    /// <summary>The pill, for what a counter shows beside its number.</summary>
    protected readonly Widget pill;

    private readonly Picture plus = new(Icons.plus, PLUS_SIZE);
    private readonly Stack face;
    private readonly float restingWidth;
    private (string Text, float Size, float Width) measured;

    /// <summary>What shares the number's room in the pill, such as a countdown shown in its place.</summary>
    private readonly List<Widget> numbers = [];
    private readonly List<Label> numberLabels = [];
    private Insets numberRoom;

    /// <param name="track">The pill's own look, when it is more than a plain one.</param>
    protected TopPanelConsumableAutoUpdate(string name, Sprite sprite, float width, Widget? track = null)
        : base(width, ICON_SIZE)
    {
        restingWidth = width;
        icon = new Picture(sprite, ICON_SIZE, ICON_SIZE);
        pill = (track ?? new Picture(Shapes.pill)).Sized(width - ICON_SIZE / 2, PILL_HEIGHT);
        pill.Add([countLabel, plus.At(Align.Right)]);
        numbers.Add(countLabel);
        numberLabels.Add(countLabel);
        face = new Stack(width, ICON_SIZE) { pill.At(Align.Right), icon.At(Align.Left) };
        button = Add(new GameButton(face).Named(name));
        prizeDestination = new ConsumablePrizeDestination(icon, this, button);
        showsPlus = true;
    }

    public ConsumablePrizeDestination prizeDestination { get; }

    internal Widget plusButton => plus;

    internal ZiduzLabel numberLabel => countLabel;

    /// <summary>Whether it invites a tap to get more.</summary>
    public bool showsPlus
    {
        init
        {
            plus.Active = value;
            numberRoom = new Insets(ICON_SIZE / 2 - 6, 8, value ? PLUS_SIZE + 10 : 18, 8);
            numbers.ForEach(number => number.Fill(numberRoom));
        }
    }

    /// <summary>
    /// Puts what is shown in place of the number into the pill, in the number's room: its text shrinks there, so that
    /// a long countdown or a longer language never runs under the icon or the plus.
    /// </summary>
    protected void addInNumberRoom(Widget number)
    {
        numbers.Add(number);
        numberLabels.AddRange(number.GetInChildren<Label>());
        pill.Add(number.Fill(numberRoom));
    }

    /// <summary>
    /// How much wider what it shows is, at its wanted size, than the room that the pill has for it at rest; below 0
    /// where it leaves room over.
    /// </summary>
    internal float overflow
    {
        get
        {
            var shown = numberLabels.Find(label => label.ActiveInHierarchy && label.Text != "");
            if (shown == null)
                return 0;
            if (measured.Text != shown.Text || measured.Size != shown.FontSize)
                measured = (shown.Text, shown.FontSize, naturalWidth(shown));
            return measured.Width - (restingWidth - ICON_SIZE / 2 - numberRoom.Size.X);
        }
    }

    /// <summary>Makes it wider than at rest by so much, or narrower where it is below 0; its icon stays at its left end.</summary>
    internal void widen(float extra)
    {
        if (Width == restingWidth + extra)
            return;
        Width = face.Width = restingWidth + extra;
        pill.Width = Width - ICON_SIZE / 2;
    }

    // One that stands alone, outside a top panel, has the room beside it to grow into, from the side that it is
    // placed by; the panel shares out the room of the four that it holds.
    protected override void LateUpdate()
    {
        if (topPanel == null)
            widen(Math.Max(0, overflow));
    }

    // A copy outside the screen is laid out as wide as its text, however little room the shown one has.
    private static float naturalWidth(Label label) =>
        new Label(label.Text, label.FontSize) { Bold = label.Bold, HasMarkup = label.HasMarkup }
            .PrintedSize
            .X;

    protected override Node tweenNode => icon;

    public override void enableAnimationMode()
    {
        base.enableAnimationMode();
        topPanel?.enableAnimationMode();
    }

    public override void disableAnimationMode()
    {
        base.disableAnimationMode();
        topPanel?.disableAnimationMode();
    }
}
