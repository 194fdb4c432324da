/*
 * Builds the widgets of the pet choice screen: the background, the title, the strip of pets, the
 * prompt, the coins counter and the exit button. The strip starts empty, and init fills it by
 * calling addCell for each pet.
 */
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

    /// <summary>
    /// The scroll view wraps animalsGrid, and a field initializer cannot refer to another instance
    /// field, so it is made here.
    /// </summary>
    public SelectAnimalScene() =>
        scrollView = Theme.scroll(animalsGrid, Stage.Width, STRIP_HEIGHT, horizontal: true).Named("strip");

    private GameButton coinsButton => coinsCounter.button;

    protected override Widget layout() =>
        new Stack
        {
            new FullScreenBackground(Sprite.Get("pets/garden")),
            Theme.ribbon(Theme.title("My Pets")).At(Align.Top, y: -140),
            scrollView.At(Align.Center, y: STRIP_Y),
            new Picture(Shapes.darkPlate) { Theme.amount("Who shall we dress up?", 42) }
                .Padded(new Insets(40, 18))
                .At(Align.Bottom, y: 290),
            coinsCounter.At(Align.TopRight, -26, -26),
            exitButton.At(Align.BottomLeft, 26, 40),
        };

    /// <summary>
    /// The width comes from getCellWidth for the strip as it is now, so it is not worked out again
    /// for cells already added.
    /// </summary>
    private AnimalHolder addCell() =>
        animalsGrid
            .Add(new Stack(getCellWidth(scrollView.Width), STRIP_HEIGHT))
            .Add(new AnimalHolder(animalHeight: 350));
}
