namespace Brindlewick.Game.World.Map.Pins;

public sealed partial class TaskPinViewer
{
    private const float BOB_HEIGHT = 10;
    private const float BOB_SECONDS = 0.9f;
    private const float PIN_WIDTH = 128;
    private const float PIN_HEIGHT = 160;
    private const float SCREEN_MARGIN = 12;

    /// <summary>The room kept between a pin and a button or counter on the screen, so that it is not pressed to one.</summary>
    private const float HUD_GAP = 20;

    /// <summary>How much farther a pin may go for a place from which its stem runs clear of the buttons, on the screen.</summary>
    private const float STEMLESS_COST = 2 * PIN_HEIGHT;

    /// <summary>How much nearer another place must be for a pin to leave the one that it stands in, on the screen.</summary>
    private const float HOLD_MARGIN = 48;

    /// <summary>How far a pin's place must change in a frame, on the screen, for the pin to glide there rather than go.</summary>
    private const float JUMP = 64;

    /// <summary>How many places a pin is tried in before it takes the best of those: enough to go round a few buttons.</summary>
    private const int MOST_TRIED = 40;

    /// <summary>How far a pin may stand aside for somebody beneath it, in pin heights.</summary>
    private const float MOST_DODGE = 1.6f;

    /// <summary>The room between a pin and a figure beneath it, on the screen.</summary>
    private const float HEAD_GAP = 8;

    /// <summary>The room kept between two pins, in a pin's units, so that neither tick nor point touches the other.</summary>
    private const float PIN_GAP = 8;

    /// <summary>The room kept round another pin's place, in a pin's units: its stem's dot and a little more.</summary>
    private const float PLACE_ROOM = 40;

    /// <summary>How quickly a pin glides aside for a head, a share of the way each second.</summary>
    private const float GLIDE_RATE = 12;

    private readonly Picture itemIcon = new(width: 76, height: 76);
    private readonly Picture experienceIcon = new("map/pin-level", 84, 84);
    private readonly ZiduzLabel experienceLabel = Theme.amount(size: 30, hue: Hue.purple);
    private readonly Picture canFinishSprite = new("map/pin-tick", 48, 48);
    private readonly GameButton button;

    /// <summary>Moves the pin, bobbing and all, out from under the counters and in from the screen's edges.</summary>
    private readonly Node keepInView = new();

    public TaskPinViewer()
        : base(0, 0)
    {
        // Under the pin, which hides the stem's end at its point.
        Add(new Stem(this));
        Add(keepInView);
        button = keepInView.Add(
            new GameButton(
                new Picture("map/pin", PIN_WIDTH, PIN_HEIGHT)
                {
                    itemIcon.At(Align.Center, y: 16),
                    experienceIcon.Holding(experienceLabel.At(Align.Center, y: -3)).At(Align.Center, y: 18),
                    canFinishSprite.On(Align.TopRight, -20, -24),
                }
            )
            {
                Pivot = new Vector2(0.5f, 0),
            }
        );
        button.signalOnClick.AddListener(openTasks);
    }

    protected override void Start()
    {
        var tween = this.getTweenManager();
        Scale = Vector2.Zero;
        tween.runAction(this, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.35f, 1)));
        tween.runAction(button, UTweenAction.RepeatForever(floatTo(BOB_HEIGHT).then(floatTo(0))));

        static UTweenAction floatTo(float y) =>
            UTweenAction.Ease(Easing.EaseInOut, UTweenAction.MoveTo(BOB_SECONDS, new Vector2(0, y)));
    }
}
