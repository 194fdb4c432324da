namespace Brindlewick.Game.UI.Rewards;

public interface IConsumablePrizeFlyingPiece
{
    Node tweenNode { get; }

    void onAnimationStarted();

    void onAnimationFinished();
}

/// <summary>One coin, crystal or the like on its way to a counter. It is no widget, so no layout moves it.</summary>
public sealed class ConsumablePrizeFlyingPiece : Node, IConsumablePrizeFlyingPiece
{
    public const float SIZE = 96;

    private const int DEPTH = 1000;
    private const float SOUND_WINDOW_MS = 150;

    private readonly Picture picture;
    private readonly string? sound;
    private float age;

    public ConsumablePrizeFlyingPiece(Sprite sprite, string? sound = null)
    {
        this.sound = sound;
        picture = Add(new Picture(sprite, SIZE, SIZE));
        Depth = DEPTH;
    }

    /// <summary>It turns about its upright axis, as a coin does; otherwise it rocks.</summary>
    public bool spins { get; init; }

    public Node tweenNode => this;

    public void onAnimationStarted()
    {
        picture.Scale = new Vector2(0.4f);
        this.getTweenManager().runAction(picture, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.2f, 1)));
    }

    public void onAnimationFinished()
    {
        if (sound != null)
            SoundManager.playEffectOnce(Sounds.Get(sound), SOUND_WINDOW_MS);
        if (Parent.Exists())
            Parent.burstSparkles(Position);
    }

    protected override void Update()
    {
        age += Clock.Delta;
        if (spins)
            picture.TurnY = age * 720;
        else
            picture.Rotation = 14 * MathF.Sin(age * 14);
    }
}
