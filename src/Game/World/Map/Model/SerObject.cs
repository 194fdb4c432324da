/*
 * Adds to the base object what the map needs: a box and sorting data, tap actions, a building,
 * frames and darkening. A drawn object lives either in objectTransform, whose sprite is the node
 * that the base class animates, or in bakedNode, which has no tweens. An appearance first tries
 * the object's own clip and falls back to the base class's scale tween. The tween manager, pins
 * and arrows are reached through the parent group and its world.
 */
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Model;

/// <summary>
/// Stored as a number under "caa", so existing values must not be renumbered.
/// </summary>
public enum ClickActionCategory
{
    None = 0,
    Bush = 1,
    Bench_Right = 8,
    Bench_Left = 9,
    Flowers = 10,
    Fountain = 13,
    CatOrchidFoodBowl = 1000,
    ChairForGrandpaTeaing = 1001,
    ChairForGrannyTeaing = 1002,
    CatOrchidBed = 1003,
}

/// <summary>A sprite of the map, standing in a box whose centre is its position.</summary>
public sealed class SerObject : BaseSerObject<SerGroup>
{
    private EditingArrow? _editArrow;

    public Vector3 size { get; private set; }
    public Vector3 sortingAnchor { get; private set; }
    public float sortingConstant { get; private set; }
    public IsoTransform.ColliderType colliderType { get; private set; }
    public ClickAction? clickAction { get; private set; }
    public SerBuilding? building { get; private set; }
    public SerSpriteAnimation? spriteAnimation { get; private set; }
    public bool is_black { get; private set; }

    /// <summary>A drawn object has either this or a <see cref="bakedNode"/>.</summary>
    public IsoTransform? objectTransform { get; set; }
    public IsoBacking.BackingNode? bakedNode { get; set; }

    public Vector3 screenPosition => Isometric.IsoToScreen(position);

    /// <summary>Where a pin or an arrow floats over the object, in the screen plane.</summary>
    public Vector2 iconPosition => Isometric.IsoToScreen(position + new Vector3(0, 0.8f * size.Y, 0)).AsVector2();

    /// <summary>
    /// Null for a baked object, which turns the inherited show, hide and highlight methods into
    /// no-ops for it.
    /// </summary>
    public override Picture? node => objectTransform?.sprite;
    protected override UTweenManager? tweenManager => parent?.tweenManager;
    protected override Vector2 restPosition => screenPosition.AsVector2();

    /// <summary>
    /// Tells whichever form is drawn, the picture or the baked node. An object that is not drawn
    /// only records the flag in is_black.
    /// </summary>
    public void setBlack(bool black)
    {
        if (is_black == black)
            return;
        is_black = black;
        (node as MapPicture)?.isDark = black;
        bakedNode?.setDark(black);
    }

    /// <summary>
    /// Keeps the arrow it has, so repeated calls make no second one. Without a renderer the field
    /// stays null and a later call tries again.
    /// </summary>
    public void createEditingArrow() => _editArrow ??= parent?.world?.worldRenderer?.createEditingArrow(this);

    public void removeEditingArrow()
    {
        _editArrow?.Destroy();
        // Cleared so that createEditingArrow can make a new arrow next time.
        _editArrow = null;
    }

    /// <summary>A renovation sparkles once for its whole group, unless a clip brings sparkles of its own.</summary>
    public override void showAnimation(TransitionConfig config)
    {
        // Runs first because it activates the node on which the sparkles then play.
        base.showAnimation(config);
        // Only the first of the parent's own objects passes: a group of five objects appearing
        // together gives one burst, not five.
        if (config.isFull && node != null && mapAnimations.Count == 0 && parent?.childObjects[0] == this)
            MapEffects.play("sparkles", node);
    }

    public override void stopAnimations(bool makeNormal)
    {
        // The clip is stopped before the base class resets scale and position, so that the rest
        // pose is written last.
        node?.Get<MapClipPlayer>()?.stop();
        base.stopAnimations(makeNormal);
    }

    /// <summary>
    /// Returning false makes showAnimation go on to its scale tween. That happens without a node,
    /// without an entry for appearing, and when the named clip is not found, which getClip logs; a
    /// wrong name therefore still lets the object appear.
    /// </summary>
    protected override bool tryPlayAppearAnimation()
    {
        if (node == null || getAnimationForType(MapAnimationType.AppearAnimation) is not { } appear)
            return false;
        var clip = MapConfig.Instance.getClip(appear.fileName, appear.clipName);
        if (clip != null)
            node.GetOrAdd<MapClipPlayer>().play(clip, node, restPosition);
        return clip != null;
    }

    public override void fromJSON(JSONObject obj)
    {
        base.fromJSON(obj);
        // The keys "sa", "size" and the base's "pos" are required and throw when missing, while
        // "b", "_ca" and "anim" are read as optional.
        sortingAnchor = obj.requireVector3("sa");
        sortingConstant = obj.getFloat("sc");
        colliderType = (IsoTransform.ColliderType)obj.getInt("ct");
        building = obj.readOptionalKey<SerBuilding>("b");
        size = obj.requireVector3("size");
        clickAction = obj.readOptionalKey<ClickAction>("_ca");
        spriteAnimation = obj.readOptionalKey<SerSpriteAnimation>("anim");
    }

    public override JSONObject toJSON() =>
        base.toJSON()
            .set("sa", sortingAnchor)
            .set("sc", sortingConstant)
            .setIfAny("ct", (int)colliderType)
            .set("b", building)
            .set("size", size)
            .set("_ca", clickAction)
            .set("anim", spriteAnimation);

    /// <summary>What a tap on the object does.</summary>
    public sealed class ClickAction : JSONSupport
    {
        /// <summary>The object squashes.</summary>
        public bool defaultAnimationAction { get; private set; }

        /// <summary>What the characters take the object for.</summary>
        public ClickActionCategory customAnimationAction { get; private set; }
        public string? clickSound { get; private set; }
        public string? clickParticleSystem { get; private set; }

        /// <summary>The id under which the characters find the object by themselves; 0 for none.</summary>
        public int autoId { get; private set; }

        public override void fromJSON(JSONObject obj)
        {
            defaultAnimationAction = obj.getBool("daa");
            // The cast accepts any number, so a value without a member in the enum is kept as it
            // is.
            customAnimationAction = (ClickActionCategory)obj.getInt("caa");
            clickSound = obj.getString("cs");
            clickParticleSystem = obj.getString("cps");
            autoId = obj.getInt("i");
        }

        public override JSONObject toJSON() =>
            new JSONObject()
                .set("daa", defaultAnimationAction)
                .setIfAny("caa", (int)customAnimationAction)
                .setIfAny("cs", clickSound)
                .setIfAny("cps", clickParticleSystem)
                .setIfAny("i", autoId);
    }
}
