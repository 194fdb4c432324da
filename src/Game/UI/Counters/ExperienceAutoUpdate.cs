using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.Counters;

/// <summary>The player level on a star, and a bar towards the next. The star shines while a level-up waits.</summary>
public sealed class ExperienceAutoUpdate : TopPanelConsumableAutoUpdate
{
    private readonly ProgressBar progressBar;
    private readonly ZiduzLabel levelsCountLabel = Theme.amount(size: 38, hue: Hue.purple);
    private readonly Picture levelUpAnimation = new(Icons.rays, 190) { Depth = -1 };

    public ExperienceAutoUpdate()
        : this(Theme.bar(Hue.purple, Auto)) { }

    private ExperienceAutoUpdate(ProgressBar bar)
        : base("experience", Sprite.Get("economy/experience"), width: 232, bar)
    {
        progressBar = bar;
        // The bar's left end lies under the star; the fill starts where it comes out.
        bar.Padding = bar.Padding with
        {
            Left = 24,
        };
        showsPlus = false;
        (countLabel.Color, countLabel.Outline, countLabel.FontSize) = (Color.White, Palette.ink, 32);
        levelUpAnimation.AddComponent(new RotateForever { seconds = 8 });
        icon.Add([levelUpAnimation, levelsCountLabel.At(Align.Center, y: -2)]);
    }

    protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab =>
        () => new(Sprite.Get("economy/experience"), "rewards/experience");

    private static ExperienceManager manager => ExperienceManager.Instance;

    public override int getCurrentCount() => manager.experience.value;

    protected override void Awake()
    {
        var context = this.getContext();
        manager.experience.subscribe(context, updateCount);
        manager.currentLevel.subscribe(context, updateCurrentLevel);
        manager.isLevelUp.subscribe(context, toggleLevelUp);
    }

    protected override void updateDisplay(int newCount)
    {
        var level = manager.getLevelInfo();
        progressBar.Value = level.progressAt(newCount);
        // Two numbers of four digits would be too small to read here; the level pop-up shows them.
        countLabel.text = level switch
        {
            { hasNextLevel: false } => Translation._("Max"),
            { nextLevelExperience: < 1000 } => level.describeProgress(newCount),
            _ => $"{Math.Min(100, 100L * newCount / level.nextLevelExperience)}%",
        };
    }

    private void updateCurrentLevel(int level)
    {
        levelsCountLabel.text = $"{level}";
        refreshDisplay();
    }

    private void toggleLevelUp(bool isLevelUp) => levelUpAnimation.Active = isLevelUp;
}
