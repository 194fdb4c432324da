/*
 * Shows, dims and hides one portrait with its name tag and the tail of the speech bubble. The
 * nodes stay in place throughout: show fills them and scales them up, and hide scales them to zero
 * without clearing name or picture. MainDialogViewer keeps one of these for each side, and tells
 * it through isSpeaking whether it is the bright, full-sized speaker or the dimmed listener.
 */
namespace Brindlewick.Game.World.Dialogues.FullScreen;

public sealed partial class MainDialogViewer
{
    /// <summary>The place of one portrait. Its origin stands on the top edge of the text box.</summary>
    private sealed class Hero : Widget
    {
        /// <summary>
        /// The pivot is the bottom edge, so the portrait grows out of the top of the text box and
        /// sinks back into it.
        /// </summary>
        private readonly Picture sprite = new(width: 560, height: 560)
        {
            Pivot = Align.Bottom.ToFraction(),
            Scale = Vector2.Zero,
        };
        private readonly ZiduzLabel nameLabel = Theme
            .title(size: 44)
            .With(label => (label.MaxWidth, label.HasMarkup) = (260, false));
        private readonly Picture nameNode;
        private readonly Picture bubble = DialogShapes.tail().Hidden();

        public Hero(bool isOnRight)
            : base(0, 0)
        {
            nameNode = Theme.tag(nameLabel, Hue.red);
            (sprite.FlipX, bubble.FlipY, bubble.X, nameNode.Scale) = (
                isOnRight,
                true,
                isOnRight ? -185 : 185,
                Vector2.Zero
            );
            nameNode.Depth = bubble.Depth = 1;
            Add([sprite, bubble, nameNode]);
        }

        public void show(SerDialogPhrase phrase, bool isSpeaking)
        {
            // Without a known speaker the former name and picture stay, while the tweens below
            // still run.
            if (MDialogHerosHolder.Instance.getHero(phrase.hero) is { } hero)
                (nameLabel.text, sprite.Sprite) = (hero.displayName, hero.getSpriteForPhrase(phrase));
            bubble.Active = isSpeaking;
            var tween = stopTweens();
            tween.runAction(sprite, UTweenAction.ScaleTo(0.15f, isSpeaking ? 1 : DIMMED));
            tween.runAction(sprite, UTweenAction.ColorToUI2DSprite(0.3f, isSpeaking ? 1 : DIMMED));
            tween.runAction(
                nameNode,
                UTweenAction.DelayTime(0.1f).then(UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.3f, 1)))
            );
        }

        public void hide()
        {
            bubble.Active = false;
            var tween = stopTweens();
            tween.runAction(sprite, UTweenAction.ScaleTo(0.1f, 0));
            tween.runAction(
                nameNode,
                UTweenAction.DelayTime(0.05f).then(UTweenAction.Ease(Easing.EaseInBack, UTweenAction.ScaleTo(0.1f, 0)))
            );
        }

        /// <summary>
        /// Must come before new tweens: when a show overtakes a hide, two scalings would otherwise
        /// pull at the same node.
        /// </summary>
        private UTweenManager stopTweens()
        {
            var tween = this.getTweenManager();
            tween.stopAllActions(sprite);
            tween.stopAllActions(nameNode);
            return tween;
        }
    }
}
