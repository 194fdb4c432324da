/*
 * Builds the map's play button with a level badge, an event icon and a tutorial arrow. Start
 * subscribes to the level, the tutorial state and the tasks ready to finish, so the badge and the
 * arrow follow those values without being polled. A click sends the shown level to the signal's
 * listeners and then runs the one-time hook, if one is set.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.World.Map.Scene;

/// <summary>Leads from the map to the board, and shows the player's level.</summary>
public sealed class PlayButton : Widget
{
    private const float SIDE = 250;

    public readonly GameButton button;
    public readonly TutorialArrow arrow = TutorialArrow.beside(Align.Top);

    private readonly ZiduzLabel labelLevelNumber = Theme.amount(size: 38, hue: Hue.purple);
    private readonly Picture growUpEventIcon = new Picture("map/grow-up", 96).Hidden();
    /// <summary>
    /// The level last shown, kept so that a click reports the same number as the badge.
    /// </summary>
    private int id;

    public PlayButton()
    {
        button = Add(
            new GameButton(
                new Picture(Shapes.button(Hue.green, radius: 64), SIDE, SIDE)
                {
                    new Picture("map/play", 184).At(Align.Center, y: 6),
                    new Picture("map/pin-level", 108) { labelLevelNumber.At(Align.Center, y: -4) }.On(
                        Align.TopLeft,
                        16,
                        -12
                    ),
                    growUpEventIcon.On(Align.TopRight, -24, -8),
                }
            )
        );
        button.Name = "play";
        Add(arrow);
    }

    public SignalInt signalOnLevelClick { get; } = new();

    /// <summary>Runs once, on the next click.</summary>
    public CallbackVoid? hookOnClick { get; set; }

    public void showGrowUpEventIcon() => growUpEventIcon.Active = true;

    public void hideGrowUpEventIcon() => growUpEventIcon.Active = false;

    public void hideArrow() => arrow.Active = false;

    /// <summary>
    /// An active tutorial always hides the arrow; otherwise the helper decides. Either subscription
    /// in Start runs this again, so a call to hideArrow lasts only until the next such change.
    /// </summary>
    public void handleTutorialArrowLogic()
    {
        if (TutorialManager.Instance.tutorialActive.value)
            hideArrow();
        else
            TutorialArrowsHelper.handleTutorialArrow(arrow, isPlayButton: true);
    }

    protected override void Start()
    {
        // A level reached on the map, through the experience counter, shows here at once, as on the top bar.
        ExperienceManager.Instance.currentLevel.subscribe(this.getContext(), showLevel);
        button.signalOnClick.AddListener(onClick);
        // The initial call is skipped here because the subscription to tutorialActive below makes
        // it.
        TaskManager.Instance.mainTasks.hasReadyToFinishTasks.subscribe(
            this.getContext(),
            handleTutorialArrowLogic,
            skipInitial: true
        );
        TutorialManager.Instance.tutorialActive.subscribe(this.getContext(), handleTutorialArrowLogic);
    }

    private void showLevel(int level)
    {
        id = level;
        labelLevelNumber.text = $"{level}";
    }

    private void onClick()
    {
        signalOnLevelClick.Invoke(id);
        // Read after the signal, so a hook that a listener sets runs in this same click. It is
        // cleared before it runs, so a hook that sets another keeps that one for the next click.
        var hook = hookOnClick;
        hookOnClick = null;
        hook?.Invoke();
    }
}
