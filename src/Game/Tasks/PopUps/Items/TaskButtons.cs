/*
 * Fills one place with one of three states, switched by buttonsLayout: a button, the required
 * level or a tick. show picks the button by the task's price and the state by its level, and can
 * be called again whenever the board changes; showDone switches to the tick and animates it. All
 * three buttons forward their clicks to signalOnDoIt, so an owner listens once, whatever the
 * price.
 */
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.Tasks.PopUps.Items;

/// <summary>The place of a task's do-it button: the button with its price, the level that is missing, or a tick.</summary>
public sealed class TaskButtons : Stack
{
    public enum ButtonMode
    {
        DoIt = 2,
        Done = 4,
        RequiresLevel = 6,
    }

    public readonly ZiduzButton doItButton;

    private readonly ZiduzButton doItForCoinsButton;
    private readonly ZiduzButton doItForCrystalsButton;
    private readonly ZiduzButton.Background readyColor;
    private readonly ZiduzLabel experienceLabel = Theme.amount(size: 38, hue: Hue.purple);
    private readonly AttentionIcon canFinishTaskPin = new(48) { animateAmplitude = 0.4f };
    private readonly Picture doneMark;
    private readonly StateLayout buttonsLayout = new();

    public TaskButtons(float width, float height, ZiduzButton.Background readyColor = default)
        : base(width, height)
    {
        this.readyColor = readyColor;
        // shownButton starts as the plain button, so it has a value before the first show.
        shownButton = doItButton = Theme.button("Do it", readyColor, width, height).Named("do-it");
        doItForCoinsButton = Theme.coinsButton(width, height).Named("do-it-coins");
        doItForCrystalsButton = Theme.crystalsButton(width, height).Named("do-it-crystals");
        doneMark = new Picture(Icons.check, height, height);
        var level = new Picture(Shapes.lightCard, width, height)
        {
            new Row(gap: 8)
            {
                Theme.body("Level", maxLines: 1, maxWidth: width / 2),
                new Picture("economy/experience", 88, 88) { experienceLabel.At(Align.Center, y: -2) },
            },
        };
        Add(
            buttonsLayout.only(
                new Stack(width, height) { choices, canFinishTaskPin.On(Align.TopRight, -10, -8) },
                ButtonMode.DoIt
            )
        );
        Add(buttonsLayout.only(level, ButtonMode.RequiresLevel));
        Add(buttonsLayout.only(doneMark, ButtonMode.Done));
        foreach (var button in choices)
            button.signalOnClick.AddListener(signalOnDoIt);
    }

    public SignalVoid signalOnDoIt { get; } = new();

    /// <summary>The one of the three buttons that suits the task's price.</summary>
    public ZiduzButton shownButton { get; private set; }
    /// <summary>
    /// ActiveInHierarchy also takes the parents into account, so this is false while the level or
    /// the tick has replaced the button, even if the pin itself was left active.
    /// </summary>
    public bool isReady => canFinishTaskPin.ActiveInHierarchy;

    /// <summary>
    /// Reads the three button fields at each call, so the constructor must assign all of them
    /// before it uses this.
    /// </summary>
    private ZiduzButton[] choices => [doItButton, doItForCoinsButton, doItForCrystalsButton];

    public void show(ITask task, ITaskController controller)
    {
        // A task with both prices is charged in crystals.
        (shownButton, var price) = task switch
        {
            SerTask { requiredCrystals: > 0 and var crystals } => (doItForCrystalsButton, crystals),
            SerTask { requiredCoins: > 0 and var coins } => (doItForCoinsButton, coins),
            _ => (doItButton, 0),
        };
        foreach (var button in choices)
            button.Active = button == shownButton;
        // A price of 0 means the plain button, which keeps its caption. The crystals button takes
        // its amount through setCoinsQuantity as well.
        if (price > 0)
            shownButton.setCoinsQuantity(price);

        // One answer drives both the pin and the colour, so the two can't disagree.
        var canFinish = canFinishTaskPin.Active = controller.canFinishTask(task);
        shownButton.applyBackgroundStyle(canFinish ? readyColor : ZiduzButton.Background.DisabledColor);
        experienceLabel.text = $"{task.minExperienceLevel}";
        // A task with a minimum level of 0 is never shown as locked; for one that needs level 12,
        // isTaskUnlocked decides.
        var isLocked = task.minExperienceLevel > 0 && !controller.isTaskUnlocked(task);
        buttonsLayout.setState(isLocked ? ButtonMode.RequiresLevel : ButtonMode.DoIt);
    }

    public void showDone()
    {
        buttonsLayout.setState(ButtonMode.Done);
        // Starts from nothing so that the tween has a size to grow from; EaseOutBack goes slightly
        // past full size before it settles.
        doneMark.Scale = Vector2.Zero;
        this.getTweenManager()
            .runAction(doneMark, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.25f, 1)));
        Add(
            new Particles(Icons.sparkle)
            {
                ParticleSize = 52,
                Speed = 460,
                DestroysWhenDone = true,
            }.Burst(12)
        );
    }
}
