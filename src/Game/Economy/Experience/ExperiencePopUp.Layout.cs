/*
 * Creates the level pop-up's widgets as fields and arranges them in one column in layout. Field
 * initialisers run before any constructor body, so the widgets exist by the time layout and Awake
 * use them. Awake and toggleLevelUp then fill in the values and switch widgets on and off.
 */
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Economy.Experience;

public sealed partial class ExperiencePopUp
{
    private const float PRIZE_SIZE = 190;

    // Alone on its line, so as wide as its word where a translation is long.
    public readonly ZiduzButton levelUpButton = Theme
        .button("Level Up!")
        .With(button => button.leastWidth = 420)
        .Named("level-up");

    private readonly ZiduzLabel levelLabel = Theme.amount(size: 104, hue: Hue.purple);
    private readonly ProgressBar experienceProgressBar = Theme.bar(Hue.purple, width: 600);
    private readonly ZiduzLabel progressLabel = Theme.amount(size: 40, hue: Hue.purple);
    private readonly ZiduzLabel centerText = Theme.body();
    private readonly ZiduzLabel finalLevelText = Theme.body(
        "You have reached the highest level. What a home you have made!"
    );
    private readonly Picture rewardsCard = new Picture(Shapes.card).Padded(24);
    private readonly Row prizeRow = new(gap: 28);
    /// <summary>
    /// Filled by showRewards along with prizeRow; the fly animation is handed this list when the
    /// level-up is confirmed.
    /// </summary>
    private readonly List<MergeItemPrizeViewer> prizeViewers = [];
    private readonly TutorialArrow arrow = TutorialArrow.beside(Align.Left);
    private readonly Particles confetti = new(Icons.sparkle, Sprite.Get("economy/experience"))
    {
        ParticleSize = 56,
        Speed = 1100,
        Life = 1.4f,
        Gravity = 900,
        Depth = 100,
    };

    /// <summary>
    /// centerText and finalLevelText both have a place here, but Awake leaves just one of them
    /// active, depending on whether there is a next level.
    /// </summary>
    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(
                    new Picture("economy/experience", 330) { levelLabel.At(Align.Center, y: -6), confetti },
                    size: 340
                ),
                experienceProgressBar.Holding(progressLabel.At(Align.Center)),
                centerText,
                finalLevelText,
                rewardsCard.Holding(prizeRow),
                levelUpButton.Holding(arrow),
            },
            title: "Player Level"
        );
}
