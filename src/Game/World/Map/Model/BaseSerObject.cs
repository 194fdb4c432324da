/*
 * Keeps the placement of one sprite, read from JSON, and runs the tweens that show, hide, squash
 * and highlight it. A subclass supplies the node, the tween manager and the rest position. Tweens
 * start through run, which does nothing while there is no node or manager. Showing clears isHiding
 * and activates the node before any movement, whereas hiding sets isHiding first and deactivates
 * the node last.
 */
namespace Brindlewick.Game.World.Map.Model;

/// <summary>A leaf of the tree: one sprite, with the ways in which it appears, goes and is highlighted.</summary>
public abstract class BaseSerObject<TGroup> : JSONSupport
    where TGroup : class
{
    public const int DefaultActionTag = 90600;
    public const int HighlightActionTag = 90601;
    /// <summary>
    /// The float divisor matters: 200 / 255f is about 0.78, while integer division would give 0.
    /// </summary>
    private const float HIGHLIGHT_SHADE = 200 / 255f;
    private const float PREVIEW_DIP = 0.065f;

    public string? id { get; private set; }
    public Vector3 position { get; private set; }
    public string? spriteName { get; private set; }
    public bool flipX { get; private set; }
    public bool flipY { get; private set; }
    public List<SerMapAnimation> mapAnimations { get; private set; } = [];
    public TGroup? parent { get; set; }
    public bool isHiding { get; private set; }

    /// <summary>Null while the object is not drawn, and when it is baked.</summary>
    public abstract Picture? node { get; }

    protected abstract UTweenManager? tweenManager { get; }

    /// <summary>Where the node stands when nothing moves it.</summary>
    protected abstract Vector2 restPosition { get; }

    /// <summary>
    /// The first entry of the type wins, and null means that there is none.
    /// </summary>
    public SerMapAnimation? getAnimationForType(MapAnimationType type) =>
        mapAnimations.Find(animation => animation.type == type);

    /// <summary>Only an object that has never been drawn may be cloned.</summary>
    public BaseSerObject<TGroup> clone() => (BaseSerObject<TGroup>)MemberwiseClone();

    public void showImmediate()
    {
        isHiding = false;
        node?.Active = true;
    }

    public virtual void showAnimation(TransitionConfig config)
    {
        showImmediate();
        // A full transition first offers the appearance to tryPlayAppearAnimation; when that
        // returns true, the scale tweens below must not run as well.
        if (node == null || config.isFull && tryPlayAppearAnimation())
            return;
        if (config.isPreview)
        {
            playScaleWithMoveAnimation(
                PREVIEW_DIP,
                UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.3f, 1))
            );
            return;
        }
        // A scale of (1, 0) is full width and no height, so the object rises from a flat line. In
        // the other modes the tween starts from the scale that the node has now.
        if (config.redrawMode == RedrawMode.Skip)
            node.Scale = Vector2.UnitX;
        run(UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(1.2f, 1)));
    }

    /// <summary>Squashes the object towards its foot, by a share of its half height, and lets it come back.</summary>
    public void playScaleWithMoveAnimation(float dip, UTweenAction comeBack, int tag = 0)
    {
        if (node == null)
            return;
        const float seconds = 0.15f;
        // Scaling to 0.85 about the centre lifts the foot by 0.075 of the height, and this move
        // lowers the node to make up for it. A dip of 0.15 cancels the lift exactly; at a height
        // of 200, PREVIEW_DIP lowers the node by 6.5.
        var low = restPosition - new Vector2(0, dip * node.Size.Y / 2);
        run(UTweenAction.ScaleTo(seconds, new Vector2(1, 0.85f)).then(comeBack), tag);
        run(UTweenAction.MoveTo(seconds, low).then(UTweenAction.MoveTo(seconds, restPosition)), tag);
    }

    /// <summary>
    /// In a preview the node goes off at once. Otherwise it shrinks to no height for half a second,
    /// and the chained call then deactivates it.
    /// </summary>
    public void hideAnimation(TransitionConfig config)
    {
        isHiding = true;
        if (config.isPreview)
            deactivate();
        else
            run(
                UTweenAction
                    .Ease(Easing.EaseIn, UTweenAction.ScaleTo(0.5f, Vector2.UnitX))
                    .then(UTweenAction.CallFunc(deactivate))
            );

        void deactivate() => node?.Active = false;
    }

    /// <summary>
    /// Ends movement but not a highlight, whose pulse has its own tag and changes colour only. A
    /// node without a UTweenable is left as it is, scale and position included.
    /// </summary>
    public virtual void stopAnimations(bool makeNormal)
    {
        if (node?.Get<UTweenable>() is not { } tweenNode)
            return;
        tweenManager?.stopAllActionsByTag(tweenNode, DefaultActionTag);
        tweenManager?.stopAllActionsByField(tweenNode, UTweenAction.Field.Position);
        tweenManager?.stopAllActionsByField(tweenNode, UTweenAction.Field.Scale);
        // Reset only after the tweens are stopped, or a running one would overwrite these values.
        if (makeNormal)
            (node.Scale, node.Position) = (Vector2.One, restPosition);
    }

    public void setHighlight(AdditionalEffect effect)
    {
        if (node == null)
            return;
        if (effect == AdditionalEffect.ColorHighlight)
        {
            // Running a chain tags only its first step, and the pulse has to stop in either.
            var brighten = UTweenAction.ColorToSprite(1, 1);
            brighten.tag = HighlightActionTag;
            var pulse = UTweenAction.ColorToSprite(1, HIGHLIGHT_SHADE).then(brighten);
            run(UTweenAction.RepeatForever(pulse), HighlightActionTag);
            return;
        }
        tweenManager?.stopAllActionsByTag(node.getTweenNode(), HighlightActionTag);
        // The pulse may be stopped halfway, so the shade it left is replaced by plain white.
        node.Color = Color.White;
    }

    protected virtual bool tryPlayAppearAnimation() => false;

    private void run(UTweenAction action, int tag = 0)
    {
        if (node != null)
            tweenManager?.runAction(node.getTweenNode(), action, tag);
    }

    public override void fromJSON(JSONObject obj)
    {
        // The flips count as set when their key is present, whatever its value. A missing "pos"
        // throws, while "sn" and "i" may be absent.
        spriteName = obj.getString("sn");
        flipX = obj.hasKey("fx");
        flipY = obj.hasKey("fy");
        position = obj.requireVector3("pos");
        mapAnimations = obj.readArray<SerMapAnimation>("_ma");
        id = obj.getString("i");
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .setIfAny("sn", spriteName)
            .setFlag("fx", flipX)
            .setFlag("fy", flipY)
            .set("pos", position)
            .setIfAny("_ma", mapAnimations)
            .setIfAny("i", id);
}
