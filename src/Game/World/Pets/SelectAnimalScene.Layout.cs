using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.World.Pets;

public sealed partial class SelectAnimalScene
{
    /// <summary>Two pets whole and the third cut through its middle: half a pet says that the strip goes on.</summary>
    private const float USUAL_CELLS_SHOWN = 2.5f;
    private const float STRIP_HEIGHT = 900;
    private const float STRIP_Y = -170;

    private readonly CoinsQuantityAutoupdate coinsCounter = new();
    private readonly GameButton exitButton = Theme.iconButton(Icons.home).Named("exit");
    private readonly Row animalsGrid = new();
    private readonly ScrollView scrollView;

    public SelectAnimalScene() =>
        scrollView = Theme.scroll(animalsGrid, Stage.Width, STRIP_HEIGHT, horizontal: true).Named("strip");

    private GameButton coinsButton => coinsCounter.button;

    protected override Widget layout() =>
        new Stack
        {
            new FullScreenBackground(Sprite.Get("pets/garden")),
            Theme.ribbon(Theme.title("My Pets")).At(Align.Top, y: -140),
            scrollView.At(Align.Center, y: STRIP_Y),
            new MoreThisWay(scrollView, forward: false).Named("strip-back").At(Align.Left, 14, STRIP_Y - 20),
            new MoreThisWay(scrollView, forward: true).Named("strip-more").At(Align.Right, -14, STRIP_Y - 20),
            new Picture(Shapes.darkPlate) { Theme.amount("Who shall we dress up?", 42) }
                .Padded(new Insets(40, 18))
                .At(Align.Bottom, y: 290),
            coinsCounter.At(Align.TopRight, -26, -26),
            exitButton.At(Align.BottomLeft, 26, 40),
        };

    private AnimalHolder addCell() =>
        animalsGrid
            .Add(new Stack(getCellWidth(scrollView.Width), STRIP_HEIGHT))
            .Add(new AnimalHolder(animalHeight: 350));

    /// <summary>
    /// A round button with an arrow at one end of the strip, there while more pets lie beyond that end; a tap moves the
    /// strip on by a pet, as a drag does.
    /// </summary>
    private sealed class MoreThisWay : Widget
    {
        private const float SIZE = 112;
        private const float FADE_PER_SECOND = 4;

        private readonly ScrollView strip;
        private readonly bool forward;
        private readonly GameButton button = Theme.iconButton(Icons.arrow, SIZE, Hue.cream, round: true);

        public MoreThisWay(ScrollView strip, bool forward)
        {
            (this.strip, this.forward) = (strip, forward);
            Add(button);
            if (!forward)
                button.look.Children.OfType<Widget>().First().Scale = new(-1, 1);
            button.signalOnClick.AddListener(() =>
                strip.SpringTo(strip.Offset + (forward ? 1 : -1) * getCellWidth(strip.Width))
            );
            (Alpha, button.isEnabled) = (0, false);
        }

        protected override void Update()
        {
            var wanted = strip.ActiveInHierarchy && (forward ? strip.Offset < strip.Range - 1 : strip.Offset > 1);
            var step = FADE_PER_SECOND * Clock.UnscaledDelta;
            Alpha = Math.Clamp(Alpha + (wanted ? step : -step), 0, 1);
            button.isEnabled = wanted;
        }
    }
}
