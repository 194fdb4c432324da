namespace Brindlewick.Game.Framework.Tweens;

// UNBUILT: the engine's widgets
public class TweenedWidget : Node
{
    public Color Color { get; set; }

    public float Value { get; set; }
}
