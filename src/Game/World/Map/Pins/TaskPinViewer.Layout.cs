namespace Brindlewick.Game.World.Map.Pins;

public sealed partial class TaskPinViewer
{
    private const float BobHeight = 10;
    private const float BobSeconds = 0.9f;

    private readonly Widget button;
    private readonly Picture itemIcon;
    private readonly Picture experienceIcon;
    private readonly Label experienceLabel;
    private readonly Picture canFinishSprite;

    public TaskPinViewer()
        : base(0, 0)
    {
        button = Add(
            new Picture("map/pin", 128, 160)
            {
                (itemIcon = new Picture(width: 72, height: 72).At(Align.Center, y: 16)),
                (
                    experienceIcon = new Picture("map/pin-level", 84, 84)
                    {
                        (experienceLabel = new Label(fontSize: 30)).At(Align.Center, y: -3),
                    }
                ).At(Align.Center, y: 18),
                (canFinishSprite = new Picture("map/pin-tick", 48, 48)).On(Align.TopRight, -20, -24),
            }
        );
        (button.Pivot, button.HasCollider) = (new Vector2(0.5f, 0), true);
        button.Clicked += openTasks;
    }

    protected override void Start()
    {
        var tween = this.getTweenManager();
        Scale = Vector2.Zero;
        tween.runAction(this, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.35f, 1)));
        tween.runAction(button, UTweenAction.RepeatForever(floatTo(BobHeight).then(floatTo(0))));

        static UTweenAction floatTo(float y) =>
            UTweenAction.Ease(Easing.EaseInOut, UTweenAction.MoveTo(BobSeconds, new Vector2(0, y)));
    }
}
